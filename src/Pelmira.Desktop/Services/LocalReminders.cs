/*
 * Holds reminders in memory and hands those that are due to the notifier. Update has to be called
 * regularly, since no timer runs here, and it decides only at that moment whether a reminder is
 * shown.
 */
namespace Pelmira.Desktop;

/// <summary>Keeps the scheduled notifications until they are due. They end with the process.</summary>
internal sealed class LocalReminders(INotifier notifier, TimeProvider clock) : IPushService
{
    private readonly List<Reminder> scheduled = [];
    private bool initialized;
    private bool enabled;

    public void Initialize() => initialized = true;

    public void SetIconStyle(string smallIcon, string largeIcon, string background)
    {
        // The desktop styles its notifications itself.
    }

    public void SetEnabled(bool enabled) => this.enabled = enabled;

    public void Resume()
    {
        // There is no server to catch up with.
    }

    public void Schedule(int id, TimeSpan delay, string body, bool alwaysShown)
    {
        // An id has at most one reminder, so scheduling it again replaces the old text and time.
        Cancel(id);
        scheduled.Add(new Reminder(id, clock.GetUtcNow() + delay, body, alwaysShown));
    }

    public void Cancel(int id) => scheduled.RemoveAll(reminder => reminder.Id == id);

    public void Update(bool minimised)
    {
        for (int i = 0; i < scheduled.Count; i++)
        {
            Reminder reminder = scheduled[i];
            if (reminder.Due <= clock.GetUtcNow())
            {
                // Stepping back makes up for the removal, which moves the next reminder into this
                // place.
                scheduled.RemoveAt(i--);
                // The reminder is already gone from the list: one that falls due while the window
                // is open, and is not marked as always shown, is dropped rather than kept for
                // later.
                if (initialized && enabled && (minimised || reminder.AlwaysShown))
                {
                    notifier.Show(reminder.Body);
                }
            }
        }
    }

    private readonly record struct Reminder(int Id, DateTimeOffset Due, string Body, bool AlwaysShown);
}
