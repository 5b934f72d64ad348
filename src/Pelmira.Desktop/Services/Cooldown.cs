namespace Pelmira.Desktop;

/// <summary>A wait by the wall clock, over until it is first started. Turning the clock back ends it rather than drawing it out.</summary>
internal sealed class Cooldown(TimeProvider clock, TimeSpan length)
{
    private DateTimeOffset start;

    public bool IsOver => (clock.GetUtcNow() - start).Duration() >= length;

    public void Restart() => start = clock.GetUtcNow();
}
