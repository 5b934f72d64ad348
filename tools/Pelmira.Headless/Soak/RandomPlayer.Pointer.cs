/*
 * Turns random choices into presses, drags, wheel turns and Back on the game's Input. Most
 * gestures ask Aim for a pixel: it draws among the shown buttons by weight, keeps the first that a
 * press would reach, and counts it. A button's name is its path below the UI root, and that name
 * links the press counts, the current interest and the coverage. Bounds and hit tests are in UI
 * units while Input takes pixels, so points are converted on the way out.
 */
using System.Runtime.CompilerServices;

namespace Pelmira.Lab;

// What the hands do.
internal sealed partial class RandomPlayer
{
    private const int Mouse = 0;
    private const int SecondFinger = 1;

    /// <summary>For a while the player favours buttons with one of these words in their paths, and so goes deep.</summary>
    private static readonly string[][] Interests =
    [
        [], [], ["Tower"], ["Tower", "MenuButton", "Load", "Reset", "/Ok"],
        ["Tower", "Retreat", "/Ok"], ["Skill"], ["Menu", "/Ok"], ["MenuButton", "Save", "Load", "/Ok"],
        ["Present", "Flower"], ["Weapon", "Forge", "Magic"], ["WeaponTab", "/Buy", "Create", "Rebirth/Ok"],
        ["ScreenButton", "FightBar", "Skills"],
    ];

    /// <summary>
    /// Keeps the name first worked out for each button without keeping the button itself alive.
    /// </summary>
    private readonly ConditionalWeakTable<Button, string> buttonNames = [];
    /// <summary>
    /// Presses since the interest last changed, by name, so buttons with the same path share a
    /// count.
    /// </summary>
    private readonly Dictionary<string, int> pressCounts = [];
    private string[] interest = [];
    /// <summary>
    /// Null while the finger is up; otherwise where it went down, so that it is lifted at the same
    /// pixel.
    /// </summary>
    private Vector2? secondFingerPixel;

    /// <summary>
    /// Asked for at each use and not kept, because a frame run in mid-gesture can end in a
    /// relaunch.
    /// </summary>
    private Input Input => game.Loop.Input;

    /// <summary>
    /// A reset would soon leave only new games to play, each quit costs a start, and a window that closes at once is not
    /// tried.
    /// </summary>
    private static float AppealOf(string button) =>
        button.EndsWith("Menu/Reset") || button.EndsWith("QuitQuestion/Ok") || button.EndsWith("/Close") ? 0.25f : 1;

    private void Click() => ClickAt(Aim());

    private void DoubleClick()
    {
        // Aims once, so the second click lands on the same pixel even if the first has opened
        // something there.
        Vector2 pixel = Aim();
        ClickAt(pixel);
        Advance(Chance(0.3f) ? 0 : random.Range(0, 0.3f));
        ClickAt(pixel);
    }

    /// <summary>
    /// No frame runs between the presses and the releases, so the game meets both clicks together.
    /// The first Aim has already counted its button, which makes the second less likely to draw it
    /// again.
    /// </summary>
    private void ClickTwoAtOnce()
    {
        (Vector2 first, Vector2 second) = (Aim(), Aim());
        Input.Press(Mouse, first);
        Input.Press(SecondFinger, second);
        Input.Release(Mouse, first);
        Input.Release(SecondFinger, second);
    }

    private void Hold()
    {
        Vector2 pixel = Aim();
        Input.Press(Mouse, pixel);
        Advance(random.Range(0.5f, 2.5f));
        Input.Release(Mouse, pixel);
    }

    /// <summary>It stays down through the inputs that follow, and clicks whenever it is lifted.</summary>
    private void ToggleSecondFinger()
    {
        if (secondFingerPixel is { } pixel)
        {
            Input.Release(SecondFinger, pixel);
            secondFingerPixel = null;
        }
        else
        {
            secondFingerPixel = Aim();
            Input.Press(SecondFinger, secondFingerPixel.Value);
        }
    }

    private void TapAnywhere() => ClickAt(AnyPixel());

    private void TapPickup()
    {
        // Chests are too rare for so short a game.
        if (ShownScreens.IsInGame)
        {
            game.Hub.m_fGoldChestDropTimer = 0;
        }

        List<Collider> pickups = [];
        SoakChecks.VisitShown(game.Loop.Scene.Root, component => pickups.AddRange(component is Collider collider ? [collider] : []));
        if (pickups.Count == 0 || !ShownScreens.IsInGame)
        {
            TapAnywhere();
            return;
        }

        // A chest goes first if there is one; colliders without a DropGold are not chests but can
        // still be picked at random.
        Collider pickup = pickups.Find(found => found.Object.Get<DropGold>()?.m_eType == DropGold.ITEM_TYPE.CHEST) ?? Pick(pickups);
        ClickAt(CameraController.Instance.main_camera.ToScreen(pickup.Object.Position));
    }

    /// <summary>
    /// Moves in one to five even steps with a frame before each, the last ending exactly on the
    /// target. The factor of -0.2 to 1.5 lets the target lie outside the screen.
    /// </summary>
    private void Drag()
    {
        (Vector2 from, Vector2 to) = (Chance(0.5f) ? Aim() : AnyPixel(), AnyPixel() * random.Range(-0.2f, 1.5f));
        Input.Press(Mouse, from);
        for (int step = 1, steps = random.Range(1, 6); step <= steps; step++)
        {
            RunFrame();
            Input.Move(Mouse, Vector2.Lerp(from, to, (float)step / steps));
        }

        Input.Release(Mouse, to);
    }

    private void TurnWheel()
    {
        List<ScrollPanel> lists = [];
        SoakChecks.VisitShown(UiRoot.Instance.Object, component => lists.AddRange(component is ScrollPanel list ? [list] : []));
        Input.Pointer = lists.Count > 0 ? game.Loop.Screen.ToPixel(lists[^1].Bounds.Centre) : AnyPixel();
        Input.TurnWheel(random.Range(-25f, 15f));
    }

    /// <summary>Sometimes in the same frame as a click.</summary>
    private void PressBack()
    {
        if (Chance(0.2f))
        {
            Click();
        }

        Input.PressBack();
    }

    private void ClickAt(Vector2 pixel)
    {
        Input.Pointer = pixel;
        game.Machine.Device.GyroRate = new Vector3(random.Range(-1f, 1f), random.Range(-1f, 1f), 0);
        Input.Press(Mouse, pixel);
        // Otherwise the press and the release fall within the same frame.
        if (Chance(0.3f))
        {
            RunFrame();
        }

        Input.Release(Mouse, pixel);
    }

    private Vector2 AnyPixel() => new Vector2(random.Value(), random.Value()) * game.Loop.Screen.Size;

    /// <summary>A button that a press would reach. The less one has been pressed the likelier it is, which leads into every corner.</summary>
    private Vector2 Aim()
    {
        List<(Button Button, float Weight)> buttons = [];
        SoakChecks.VisitShown(UiRoot.Instance.Object, component => buttons.AddRange(component is Button button ? [(button, WeightOf(button))] : []));
        // A button that turns out to be unreachable is removed before the next draw, so the loop
        // ends.
        while (buttons.Count > 0)
        {
            int drawn = Draw(buttons, choice => choice.Weight);
            Button button = buttons[drawn].Button;
            Rect bounds = button.Object.Require<Widget>().Bounds;
            // Stays within the middle 60 % of each side: a button from 10 to 110 is pressed
            // between 30 and 90.
            Vector2 point = bounds.Min + bounds.Size * new Vector2(random.Range(0.2f, 0.8f), random.Range(0.2f, 0.8f));
            // The topmost thing at the point must be the button itself, which rules out buttons
            // that are covered or off the screen.
            if (Rect.Around(Vector2.Zero, game.Loop.Screen.UiSize).Contains(point) && UiRoot.Instance.HitTest(point)?.Object == button.Object)
            {
                string name = NameOf(button);
                pressCounts[name] = pressCounts.GetValueOrDefault(name) + 1;
                coverage.CountPress(name);
                detail += $"{name} ";
                return game.Loop.Screen.ToPixel(point);
            }

            buttons.RemoveAt(drawn);
        }

        // With no button in reach the player still presses somewhere, and nothing is counted.
        return AnyPixel();
    }

    private float WeightOf(Button button)
    {
        string name = NameOf(button);
        // A favoured button already pressed four times weighs 20 / 5 = 4, against 1 for a fresh
        // one that is not favoured. With an empty interest nothing is favoured.
        return AppealOf(name) * (interest.Any(name.Contains) ? 20 : 1) / (1 + pressCounts.GetValueOrDefault(name));
    }

    private void ChangeInterest()
    {
        interest = Pick(Interests);
        // Old counts would hold back the buttons that the new interest is meant to favour.
        pressCounts.Clear();
    }

    private string NameOf(Button button) => buttonNames.GetValue(button, static named => named.Object.ToString()["UI/".Length..]);
}
