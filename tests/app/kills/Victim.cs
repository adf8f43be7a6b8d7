using Bramli.Services;
using Bramli.Tests.Dentist;
using Main;
using YOQ.Ads;
using YOQ.BinaryData;

namespace Bramli.Tests.Kills;

/// <summary>
/// The app in a process of its own, played until it is killed. On its output it tells what it <c>found</c> at its start,
/// what the disk <c>may</c> hold from now on, and what the disk <c>has</c> for certain.
/// </summary>
sealed class Victim(Child child, Kill? kill)
{
    public const string Command = "victim";

    // A tripwire that has not fired after so many saves never will.
    const int MostRounds = 5000;

    readonly HubPlayer hub = new(child);
    int isCued;

    static int AdCount => Stored.GetInt(ConstValue.ShowAdCountKey);

    /// <param name="kill">Cue, trip and delay. Without them it plays briefly and quits.</param>
    public static int Run(string folder, string[] kill)
    {
        Kill? plan = kill is [var cue, var trip, var delay] ? new(Enum.Parse<Cue>(cue), Enum.Parse<Trip>(trip), int.Parse(delay)) : null;
        Play.App(child => new Victim(child, plan).Live(), new() { DataFolder = folder });
        return 0;
    }

    void Live()
    {
        TellRecords("found");
        Tell("found", "ads", AdCount);
        Tell("found", "device", Stored.GetString("device_id"));
        Tell("has", "device", Device.Id);
        Tell("may", "ads", AdCount + 1);
        RefuseKeptAd();
        CueOnRequest("/ads/", ".mp4", Cue.AdVideos);
        CueOnRequest("/packages/", ".zip", Cue.Download);
        AdsManager.Instance.QelAdsControl.UpdateAdsAssets += () => Reach(Cue.KeptAd);

        hub.WaitUntilReady();
        if (kill?.Cue is Cue.Download or Cue.DentistRecord) hub.OpenGame("Dentist");
        if (kill?.Cue is Cue.DentistRecord)
        {
            PlayedIn.TreatQuickly(child);
            // The medal was saved as it was earned, before the reception counted the patient.
            Tell("has", "dentist", Json.Write(BinaryDataManager.LoadData<vendix.dentist.LocalData>(vendix.dentist.LocaDataManager.Instance.dataFileName)));
        }
        for (var round = 0; round < (kill is null ? 1 : MostRounds); round++)
        {
            WatchAd();
            Minimise();
        }
    }

    void WatchAd()
    {
        AdsManager.Instance.AddNextTimeInter(0);
        child.Until(() => AdsManager.Instance.HasInters);
        Reach(Cue.StoredValue);
        AdsManager.Instance.ShowInterstitial();
        Tell("has", "ads", AdCount);
        Tell("may", "ads", AdCount + 1);
        child.CloseAd();
    }

    void Minimise()
    {
        // No two saves are alike, so that an older one cannot pass for the last.
        DataManager.Instance.LocalData.CountVideo++;
        Clinic.Record.Point++;
        TellRecords("may");

        // The records are saved in the order in which they were loaded.
        var next = Cue.HubRecord;
        void OnLog(LogLine line)
        {
            if (line.Text == "Save data") Reach(next++);
        }

        Log.Written += OnLog;
        Loop.Pause(true);
        Log.Written -= OnLog;
        TellRecords("has");
        Loop.Pause(false);
    }

    // So that every run puts another ad in the kept one's place, and a mix of the two would show.
    void RefuseKeptAd() => child.Server.Refuse($"/ads/{Stored.GetString(ConstValue.DefaultUrlGameKey).Split('/')[^1]}.mp4");

    void CueOnRequest(string path, string ending, Cue cue) => child.Server.Set(path, (context, next) =>
    {
        if (context.Request.Path.Value!.EndsWith(ending)) Reach(cue);
        return next(context);
    });

    void Reach(Cue cue)
    {
        if (kill?.Cue != cue || Interlocked.Exchange(ref isCued, 1) == 1) return;

        // A line of analytics that is still on its way must not spring the trap that is meant for a save.
        if (cue <= Cue.StoredValue) Background.Settle(OwnProcess.Patience);
        if (kill.Delay == 0) SetTripwire();
        else new Thread(SetTripwire).Start();

        void SetTripwire()
        {
            if (kill.Delay > 0) usleep(kill.Delay);
            _ = new Tripwire(Environment.ProcessId, DataFolder.Path, kill.Trip);
        }
    }

    static void TellRecords(string verb)
    {
        Tell(verb, "hub", Json.Write(DataManager.Instance.LocalData));
        Tell(verb, "dentist", Json.Write(Clinic.Record));
    }

    static void Tell(string verb, string key, object value) => Console.WriteLine($"{verb} {key} {value}");

    [System.Runtime.InteropServices.DllImport("libc")] static extern void usleep(int microseconds);
}
