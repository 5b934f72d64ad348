using Pelmira.Game.Scenes;

namespace Pelmira.Lab;

// What happens to the window, the clock, the network and the process.
internal sealed partial class RandomPlayer
{
    private void Resize()
    {
        Screen screen = Chance(0.05f) ? Screen.Fit(1, 1) : Screen.Fit(random.Range(200, 4000), random.Range(200, 2200));
        detail = $"{screen.Width} x {screen.Height}";
        game.Loop.Resize(screen);
    }

    private void Wait() => Advance(random.Range(1f, Chance(0.1f) ? 90 : 12));

    /// <summary>Waits until a boss's or the tower's time is about to end or has just ended, whatever is open.</summary>
    private void WaitForBrink()
    {
        float margin = random.Range(-4f, 3);
        if (ShownScreens.IsInGame && (game.Hub.m_bInDemonTower || game.Hub.IsBossBattle()))
        {
            Advance(game.Hub.m_fBossTimer - margin);
        }
    }

    private void StayInBackground()
    {
        TimeSpan away = AnySpan();
        detail = $"{away}";
        game.Loop.SetBackground(true);
        switch (random.Range(0, 10))
        {
            case 0: Resize(); break;
            case 1: JumpClock(); break;
            case 2: game.Loop.Quit(); break;
        }

        game.StayInBackground(away);
    }

    private void JumpClock()
    {
        TimeSpan jump = AnySpan() * (Chance(0.5f) ? 1 : -1);
        detail += $" clock by {jump}";
        game.Machine.Clock.AdjustTime(game.Machine.Clock.GetUtcNow() + jump);
    }

    private void ChangeNetwork()
    {
        (cloud.IsUsable, cloud.FailsToRead, cloud.FailsToWrite) = (Chance(0.8f), Chance(0.1f), Chance(0.1f));
        detail = $"up {cloud.IsUsable}, reads {!cloud.FailsToRead}, writes {!cloud.FailsToWrite}";
    }

    private void Restart()
    {
        game.Loop.Quit();
        Relaunch();
    }

    private void Crash() => game.Crash();

    private void Relaunch()
    {
        if (game.Loop.Scene.Index == GameScenes.Game)
        {
            SoakChecks.CheckStored(game);
        }

        game.Restart(AnySpan());
    }

    /// <summary>From a second to a year, as often seconds as days.</summary>
    private TimeSpan AnySpan() => TimeSpan.FromSeconds(Math.Pow(10, random.Range(0, 7.5f)));

    private void FindWayBack()
    {
        Input.CancelTouches();
        WayBack.Find(game);
    }
}
