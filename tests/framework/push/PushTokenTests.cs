/*
 * Checks that one fetch of the push token serves callers before and after it arrives. SlowPush
 * counts the fetches and leaves its task open until the test gives it a token or an exception.
 */
using Bramli.Services;
using YOQ.CloudLib.Messaging;

namespace Bramli.Tests;

public class PushTokenTests
{
    sealed class SlowPush : IPush
    {
        public readonly TaskCompletionSource<string> Answer = new();
        public int Fetches;

        public event Action<string>? TokenReceived { add { } remove { } }
        public event Action<PushMessage>? MessageReceived { add { } remove { } }

        public Task<string> GetToken()
        {
            Fetches++;
            return Answer.Task;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void One_fetch_serves_early_and_late_callers_or_leaves_them_all_waiting(bool succeeds) => Play.Stage(child =>
    {
        var push = new SlowPush();
        Outside.Push = push;
        List<string> given = [];
        PushMessageManager.Instance.CheckAndGetToken(given.Add);
        child.Wait(1);
        Assert.Empty(given);

        if (succeeds) push.Answer.SetResult("hush");
        else push.Answer.SetException(new IOException());
        child.Wait(1);
        // After a failure this late caller is not served either, and its call starts no second
        // fetch.
        PushMessageManager.Instance.CheckAndGetToken(given.Add);
        child.Wait(1);

        Assert.Equal(succeeds ? ["hush", "hush"] : [], given);
        Assert.Equal(1, push.Fetches);
        // The token must not reach the log.
        Assert.DoesNotContain(child.Logged, line => line.Contains("hush"));
    });
}
