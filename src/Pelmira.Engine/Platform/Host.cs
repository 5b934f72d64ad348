namespace Pelmira.Engine;

/// <summary>All that the game asks of the machine it runs on.</summary>
public sealed class Host
{
    private readonly List<object> services = [];

    public static Host Current => GameLoop.Current.Host;

    public required IDevice Device { get; init; }

    public required TimeProvider Clock { get; init; }

    public required IStoredSettings Settings { get; init; }

    public required ITextAssets Assets { get; init; }

    public required ILogSink Log { get; init; }

    /// <summary>Offers a service that not every platform has.</summary>
    public void Provide(object service) => services.Add(service);

    /// <summary>The platform's service of that kind, or null where it has none.</summary>
    public T? Find<T>() where T : class
    {
        foreach (object service in services)
        {
            if (service is T found)
            {
                return found;
            }
        }

        return null;
    }
}
