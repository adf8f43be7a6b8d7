using YOQ.Tutorial;

namespace Belmira.PreK;

/// <summary>The settings panel: sound and vibration on or off, each kept in the stored settings.</summary>
public sealed class Settings : Component
{
    public const string SoundKey = "sound";
    public const string VolumeParameter = "volume";
    public const float On = 0, Off = -80;

    public required Mixer audioMixer;
    public required Node soundOn, soundOff, vibartionOn, vibrationOff;

    public bool sound
    {
        get => Stored.GetFloat(SoundKey) == On;
        set
        {
            Stored.SetFloat(SoundKey, value ? On : Off);
            audioMixer.SetDecibels(VolumeParameter, Stored.GetFloat(SoundKey));
            UpdateSound();
        }
    }

    public bool vibration
    {
        get => Vibration.enabled;
        set
        {
            Vibration.enabled = value;
            UpdateVibration();
        }
    }

    public void UpdateSound() => (soundOn.Active, soundOff.Active) = (sound, !sound);

    public void UpdateVibration() => (vibartionOn.Active, vibrationOff.Active) = (vibration, !vibration);

    protected override void OnStart()
    {
        // A hand left over from another scene would point at nothing here.
        var hint = TutorialManager.Instance;
        hint.StopRoutines();
        hint.Stop();
        hint.Node.Destroy();
        audioMixer.SetDecibels(VolumeParameter, Stored.GetFloat(SoundKey));
        UpdateSound();
        UpdateVibration();
    }
}
