namespace Pelmira.Desktop;

/// <summary>All that a phone would get from the network, answered on this machine. Nothing leaves it.</summary>
public sealed class LocalServices : IDisposable
{
    private readonly LocalNetwork network;
    private readonly RequestedVideos requestedVideos;
    private readonly LocalGamesService games;
    private readonly LocalAnalytics analytics;
    private readonly LocalReminders reminders;

    /// <summary>Offers the services to the host.</summary>
    public LocalServices(Host host, IFolder data, IFolder cloud, INotifier notifier)
    {
        host.Provide(network = new LocalNetwork(cloud, host.Clock));
        host.Provide(new ReloadingVideos(host.Clock));
        host.Provide(requestedVideos = new RequestedVideos(network, host.Clock));
        host.Provide(games = new LocalGamesService(data, host.Clock, host.Log));
        host.Provide(new LocalSavedGames(cloud, games));
        host.Provide(analytics = new LocalAnalytics(data, host.Clock, host.Log));
        host.Provide(reminders = new LocalReminders(notifier, host.Clock));
    }

    /// <summary>Call before each frame, and now and then in the background.</summary>
    public void Update(GameLoop loop)
    {
        network.Update(loop);
        requestedVideos.Update(loop);
        games.Update();
        reminders.Update(loop.InBackground);
    }

    public void Dispose()
    {
        games.Flush();
        analytics.EndSession();
    }
}
