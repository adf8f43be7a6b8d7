/*
 * Checks that a channel calls its listeners in the order they were added, and that a listener may
 * raise another channel from inside its call.
 */
using YOQ.Events;

namespace Bramli.Tests;

public class EventChannelTests
{
    [Fact]
    public void Listeners_are_called_as_added_and_removed_one_copy_at_a_time()
    {
        var (diary, numbers, plain) = (new Diary(), new IntEventChannelSO(), new VoidEventChannelSO());
        Action<int> twice = value => diary.Note(value);
        numbers.AddEvent(twice);
        numbers.AddEvent(_ => plain.RaiseEvent());
        numbers.AddEvent(twice);
        plain.AddEvent(diary.Noting("plain"));
        numbers.RaiseEvent(1);
        // The later copy goes, so raising 2 notes 2 before plain.
        numbers.RemoveEvent(twice);
        numbers.RaiseEvent(2);
        plain.RemoveAllEvents();
        numbers.RaiseEvent(3);
        numbers.RemoveAllEvents();
        numbers.RaiseEvent(4);
        diary.Expect("1, plain, 1, 2, plain, 3");
    }
}
