using Bramli.Services;
using Bramli.Tests.Birthday;
using Bramli.Tests.Camping;
using Bramli.Tests.Dentist;
using Bramli.Tests.Handmade;
using Belmira.PreK;
using Korvane.Handmade1;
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

    // The school's place that a watched video opens for good.
    const string SchoolSetting = "WashstandRepair";

    static readonly System.Reflection.FieldInfo[] BirthdayFlags =
        [.. typeof(korvane.birthday.LocalData).GetFields().Where(field => field.FieldType == typeof(bool))];

    readonly HubPlayer hub = new(child);
    bool isBirthdayLoaded, isCampingLoaded, isHandmadeLoaded;
    int isCued;

    static int AdCount => Stored.GetInt(ConstValue.ShowAdCountKey);

    /// <param name="kill">Cue, trip and delay. Without them it plays briefly and quits.</param>
    public static int Run(string folder, string[] kill)
    {
        Kill? plan = kill is [var cue, var trip, var delay, var game]
            ? new(Enum.Parse<Cue>(cue), Enum.Parse<Trip>(trip), int.Parse(delay), game) : null;
        Play.App(child => new Victim(child, plan).Live(), new() { DataFolder = folder });
        return 0;
    }

    void Live()
    {
        TellRecords("found");
        Tell("found", "ads", AdCount);
        Tell("found", "device", Stored.GetString("device_id"));
        Tell("found", "school", Stored.GetInt(SchoolSetting));
        Tell("found", "prek", MinigameCompleteCounter.minigameCount);
        Tell("has", "device", Device.Id);
        Tell("may", "ads", AdCount + 1);
        RefuseKeptAd();
        CueOnRequest("/ads/", ".mp4", Cue.AdVideos);
        CueOnRequest("/packages/", ".zip", Cue.Download);
        AdsManager.Instance.QelAdsControl.UpdateAdsAssets += () => Reach(Cue.KeptAd);

        hub.WaitUntilReady();
        // A run without a kill opens every game whose record it keeps, so that the next start finds them all.
        if (kill is null || kill.Cue == Cue.BirthdayRecord) Open(Party.Name, Cue.BirthdayRecord, () => isBirthdayLoaded = true);
        if (kill is null || kill.Cue == Cue.CampingRecord) Open(Camp.Tile, Cue.CampingRecord, () => isCampingLoaded = true);
        if (kill is null || kill.Cue == Cue.HandmadeRecord) Open(HandmadeGame.Name, Cue.HandmadeRecord, LoadHouses);
        if (kill?.Cue is Cue.Download) hub.OpenGame(kill.Game);
        if (kill?.Cue is Cue.DentistRecord) hub.OpenGame("Dentist");
        if (kill?.Cue is Cue.DentistRecord)
        {
            PlayedIn.TreatQuickly(child);
            // The medal was saved as it was earned, before the reception counted the patient.
            var file = vendix.dentist.LocaDataManager.Instance.dataFileName;
            Tell("has", "dentist", Json.Write(BinaryDataManager.LoadData<vendix.dentist.LocalData>(file)));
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

    /// <summary>
    /// Opens a game from its tile, so that its record is read, and goes home. The cue comes just before the record's every save.
    /// </summary>
    void Open(string tile, Cue cue, Action loaded)
    {
        // The records are saved in the order in which they were loaded, and the game's is loaded as it opens.
        YOQ.Common.DDOL.Instance.OnApplicationPauseE += paused =>
        {
            if (paused) Reach(cue);
        };
        hub.OpenGame(tile);
        loaded();
        TellRecords("found", onlyGames: true);
        GameVisit.All.Single(visit => visit.Tile == tile).GoHome(child);
        hub.WaitUntilReady();
    }

    // The houses' record is read at its first use, which is a level's; here it is read on the title.
    void LoadHouses()
    {
        child.SeeScene(HandmadeGame.HomeScreen);
        _ = Houses.Record;
        isHandmadeLoaded = true;
    }

    void Minimise()
    {
        // No two saves are alike, so that an older one cannot pass for the last.
        DataManager.Instance.LocalData.CountVideo++;
        Clinic.Record.Point++;
        if (isBirthdayLoaded) CountInFlags(Party.Record);
        if (isCampingLoaded) Camp.Record._starTotal++;
        if (isHandmadeLoaded) Houses.Record.level0.doorStyle++;
        TellRecords("may");
        ChangeGameSettings();

        // The hub's record is the first to be saved, and the dentist's is the next.
        var next = Cue.HubRecord;
        void OnLog(LogLine line)
        {
            if (line.Text == "Save data" && next <= Cue.DentistRecord) Reach(next++);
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
        if (cue < Cue.AdVideos) Background.Settle(OwnProcess.Patience);
        if (kill.Delay == 0) SetTripwire();
        else new Thread(SetTripwire).Start();

        void SetTripwire()
        {
            if (kill.Delay > 0) usleep(kill.Delay);
            _ = new Tripwire(Environment.ProcessId, DataFolder.Path, kill.Trip);
        }
    }

    void TellRecords(string verb, bool onlyGames = false)
    {
        if (!onlyGames)
        {
            Tell(verb, "hub", Json.Write(DataManager.Instance.LocalData));
            Tell(verb, "dentist", Json.Write(Clinic.Record));
        }
        if (isBirthdayLoaded) Tell(verb, "birthday", Json.Write(Party.Record));
        if (isCampingLoaded) Tell(verb, "camping", Json.Write(Camp.Record));
        if (isHandmadeLoaded) Tell(verb, "handmade", Json.Write(Houses.Record));
    }

    /// <summary>A school's place opened or shut again, and a win more at the pre-school: small values, each written at once.</summary>
    void ChangeGameSettings()
    {
        Tell("may", "school", 1 - Stored.GetInt(SchoolSetting));
        Tell("may", "prek", MinigameCompleteCounter.minigameCount + 1);
        Reach(Cue.GameSetting);
        Stored.SetInt(SchoolSetting, 1 - Stored.GetInt(SchoolSetting));
        MinigameCompleteCounter.minigameCount++;
        Tell("has", "school", Stored.GetInt(SchoolSetting));
        Tell("has", "prek", MinigameCompleteCounter.minigameCount);
    }

    // The item flags, read as the bits of a number, count up by one.
    static void CountInFlags(korvane.birthday.LocalData record)
    {
        var number = BirthdayFlags.Index().Sum(flag => (bool)flag.Item.GetValue(record)! ? 1 << flag.Index : 0) + 1;
        foreach (var (index, flag) in BirthdayFlags.Index()) flag.SetValue(record, (number >> index & 1) == 1);
    }

    static void Tell(string verb, string key, object value) => Console.WriteLine($"{verb} {key} {value}");

    [System.Runtime.InteropServices.DllImport("libc")] static extern void usleep(int microseconds);
}
