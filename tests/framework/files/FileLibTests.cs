/*
 * Checks downloads of text, pictures, videos and thumbnails against answers that each test gives
 * the child's server, and the wait for a network. Told starts a download, lets 0.2 seconds pass
 * and demands exactly one completion, whose flag and result the test then compares. Downloads are
 * started for an Owner on a node of its own; switching that node off must silence what is still
 * under way.
 */
using static Bramli.Tests.TestPictures;
using Bramli.Services;
using SkiaSharp;
using YOQ.Common;

namespace Bramli.Tests;

public class FileLibTests
{
    sealed class Owner : Component;

    static Owner NewOwner(Child child) => child.Canvas.Add("Owner").Attach(new Owner());

    static string Url(string path) => Addresses.ContentServer + path;

    /// <summary>Starts a download and waits for its one completion.</summary>
    static (bool, T) Told<T>(Child child, Action<Action<bool, T>> start)
    {
        // A list, since a second completion must fail as surely as a missing one.
        List<(bool, T)> told = [];
        start((ok, result) => told.Add((ok, result)));
        child.Wait(0.2f);
        return Assert.Single(told);
    }

    [Fact]
    public void Text_and_pictures_complete_once_and_not_at_all_without_their_owner() => Play.Stage(child =>
    {
        var owner = NewOwner(child);
        child.Server.Answer("/text", "hello");
        child.Server.Answer("/icon", Png(30, 20));

        Assert.Equal((true, "hello"), Told<string?>(child, done => FileLib.DownloadText(owner, Url("/text"), done)));
        Assert.Equal((false, null), Told<string?>(child, done => FileLib.DownloadText(owner, Url("/nothing"), done)));
        // The download itself works here; the result is refused because the bytes are no picture.
        Assert.Equal((false, null), Told<Picture?>(child, done => FileLib.DownloadTexture(owner, Url("/text"), done)));
        Assert.EndsWith("is refused. It is not a picture.", child.Errors.Last());
        var (_, icon) = Told<Picture?>(child, done => FileLib.DownloadTexture(owner, Url("/icon"), done));
        Assert.Equal(new Vec2(30, 20), FileLib.ConvertBytesToSprite(FileLib.ConvertSpriteToBytes(icon!))!.Size);

        FileLib.DownloadText(owner, Url("/text"), (_, _) => Assert.Fail("The owner is gone."));
        FileLib.DownloadTexture(owner, Url("/icon"), (_, _) => Assert.Fail("The owner is gone."));
        // Both downloads have started but not completed, so the wait gives a wrong callback its
        // chance to fail the test.
        owner.Node.Active = false;
        child.Wait(0.2f);
    });

    [Fact]
    public void A_video_succeeds_only_when_it_is_on_disk() => Play.Stage(child =>
    {
        var owner = NewOwner(child);
        (bool, string?) Save(string path, string file) =>
            Told<string?>(child, done => FileLib.DownloadAndSaveVideo(owner, Url(path), 7, file, done));
        child.Server.Answer("/film", [1, 2, 3]);

        Assert.Equal((true, DataFolder.FullPath("ad.mp4")), Save("/film", "ad.mp4"));
        Assert.Equal((false, null), Save("/nothing", "ad.mp4"));
        // The server still answers, so only the write to disk can fail.
        child.SavingFails = true;
        Assert.Equal((false, null), Save("/film", "blocked.mp4"));

        // The failed download to the same name has left the first film's bytes in place.
        Assert.Equal([1, 2, 3], FileLib.LoadFileOnDisk("ad.mp4"));
        Assert.Equal("Link_video_die_ID_7", Assert.Single(child.Events).Name);
    });

    [Fact]
    public void A_small_or_broken_thumbnail_succeeds_with_the_default() => Play.Stage(child =>
    {
        var (owner, fallback) = (NewOwner(child), Picture.Decode(Png(1, 1))!);
        List<(string, Picture)> stored = [];
        FileLib.ThumbLoaded += (id, thumb) => stored.Add((id, thumb));
        (bool, Picture) Thumb(string id, byte[] file, int status = 200)
        {
            // Replaces the former answer, as the thumbnails here share one address.
            child.Server.Answer("/thumb", file, status: status);
            return Told<Picture>(child, done => FileLib.DownloadTextureThumb(id, owner, Url("/thumb"), fallback, done));
        }

        // One pixel short of the least size, 300 x 150, which the good one below meets exactly.
        Assert.Equal((true, fallback), Thumb("narrow", Png(299, 400)));
        Assert.Equal((true, fallback), Thumb("low", Png(400, 149)));
        Assert.Equal((true, fallback), Thumb("broken", [1, 2, 3]));
        // Its size is read before its pixels: a long side or too many pixels is refused, and so is a cut-off picture.
        Assert.Equal((true, fallback), Thumb("long", Png(5000, 200)));
        // No side passes 4096, but 2100 x 2100 is 4410000 pixels, over 4194304.
        Assert.Equal((true, fallback), Thumb("vast", Png(2100, 2100)));
        Assert.Equal((true, fallback), Thumb("square", Png(4096, 4096)));
        // The header still gives 400 x 300, within the bounds, so only decoding the pixels shows
        // the damage.
        Assert.Equal((true, fallback), Thumb("cut off", Png(400, 300, noisy: true)[..^2000]));
        // A failed download is the one case here that reports false, and it still hands over the
        // default.
        Assert.Equal((false, fallback), Thumb("missing", Png(300, 150), 404));
        var (ok, good) = Thumb("good", Png(300, 150));
        var (_, large) = Thumb("large", Png(1920, 1080));

        Assert.True(ok);
        Assert.Equal([("good", good), ("large", large)], stored);
        // Scaled to 992 wide in proportion: 1080 x 992 / 1920 = 558.
        Assert.Equal(new Vec2(992, 558), large.Size);
        Assert.Equal(new Vec2(992, 558), Picture.Decode(large.EncodePng())!.Size);
        // Pictures that are merely too small, and the missing one, log no event.
        Assert.Equal(["broken", "long", "vast", "square", "cut off"], child.Events.Select(e => e.ToString().Split('=')[1]));

        // Each refusal says why, in the one line that it gets.
        string Why(string id) => Assert.Single(child.Errors, line => line.Contains($"thumbnail {id}:")).Split(": ", 2)[1];
        Assert.Equal("It is not a picture.", Why("broken"));
        Assert.Equal("It is 5000 x 200 pixels, over the bound of 4194304 pixels and 4096 a side.", Why("long"));
        Assert.Equal("It is 4096 x 4096 pixels, over the bound of 4194304 pixels and 4096 a side.", Why("square"));
        Assert.Equal("It is damaged: its pixels do not decode whole.", Why("cut off"));
    });

    [Fact]
    public void Waiting_for_the_internet_ends_when_a_network_comes() => Play.Stage(child =>
    {
        var calls = 0;
        child.IsOnline = false;
        InternetManager.WaitInternet(NewOwner(child), () => calls++);
        child.Wait(5);
        Assert.Equal(0, calls);

        child.IsOnline = true;
        child.Frames(3);
        Assert.Equal(1, calls);
    });
}
