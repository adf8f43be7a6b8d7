using Korvane.Handmade1.Content;

namespace Korvane.Handmade1;

/// <summary>One operation for each of the game's effects and voices.</summary>
public sealed class SoundPlayer : Component
{
    public required Clip buttonClick, notice, success, fail, ting, popUp, camera, howling, hooray, zuriHowling, zuriHooray;
    public required Clip blood, machine0, spray, welder;

    public static SoundPlayer Make() => new()
    {
        buttonClick = SharedSounds.Audio.Btn,
        notice = Sounds.Kit.Notice,
        success = SharedSounds.Audio.Correct,
        fail = SharedSounds.Audio.Wrong,
        ting = Sounds.Kit.Ting,
        popUp = SharedSounds.Audio.PopUp,
        camera = Sounds.Kit.Camera,
        howling = SharedSounds.Audio.BoyHowling,
        hooray = SharedSounds.Audio.BoyHooray,
        zuriHowling = SharedSounds.Audio.GirlHowling,
        zuriHooray = SharedSounds.Audio.GirlHooray,
        blood = Sounds.Kit.Blood,
        machine0 = Sounds.Kit.Machine,
        spray = Sounds.Kit.Spray,
        welder = Sounds.Kit.Welder,
    };

    static AudioPlayer Player => AudioPlayer.Instance;

    public void PlayBtnClickSound() => Player.PlaySound(buttonClick);
    public void PlayNotiSound() => Player.PlaySound(notice);
    public void PlaySuccessSound() => Player.PlaySound(success);
    public void PlayFailSound() => Player.PlaySound(fail);
    public void PlayTingSound() => Player.PlaySound(ting);

    public void PlayTingLoop(bool isPlay)
    {
        if (isPlay) Player.PlaySound(ting, loop: true);
        else Player.StopSound(ting.Name);
    }

    public void PlayPopUp() => Player.PlaySound(popUp);
    public void PlayCamera() => Player.PlaySound(camera);
    public void Blood() => Player.PlaySound(blood);

    public void PlayMachineSound(bool b)
    {
        if (b) Player.PlaySound(machine0, loop: true);
        else Player.StopSound(machine0);
    }

    public void PlaySpraySound() => Player.PlaySound(spray, loop: true);
    public void StopSpraySound() => Player.StopSound(spray);
    public void PlayWelderSound() => Player.PlaySound(welder, loop: true);
    public void StopWelderSound() => Player.StopSound(welder);
    public void BrlqHowling() => Player.PlaySound(howling);
    public void BrlqHooray() => Player.PlaySound(hooray);
    public void ZuriHowling() => Player.PlaySound(zuriHowling);
    public void ZuriHooray() => Player.PlaySound(zuriHooray);
}
