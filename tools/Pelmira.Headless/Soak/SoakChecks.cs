/*
 * Walks the shown part of the scene tree and tests each running component; in the uncovered game
 * scene, Check then goes on to the save's ranges, the fight, the popup and the object pools. An
 * instance remembers the pools of the scene it saw last, so it should follow one game at a time.
 * CheckStored stands apart: it needs no instance and compares the state in memory with one loaded
 * afresh after a quit.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;
using Pelmira.Desktop;
using static Pelmira.Game.Screens.PopupController;
using static Pelmira.Lab.SoakException;

namespace Pelmira.Lab;

/// <summary>What must hold between any two frames, whatever the player has done. Logged errors fail the headless game itself.</summary>
internal sealed partial class SoakChecks
{
    /// <summary>
    /// Holds the pooled objects met during one check. It is a field only so that its storage is
    /// reused.
    /// </summary>
    private readonly HashSet<SceneObject> idle = [];
    private Scene? pooledScene;
    /// <summary>
    /// Gathered once for each scene but walked at each check, so these have to be live views of the
    /// pools.
    /// </summary>
    private List<IEnumerable<object>> pools = [];

    /// <summary>
    /// Goes depth first, a node's own components before its children. An inactive child cuts off
    /// its whole branch, even where objects below it are active themselves. The starting node's own
    /// IsActive is not asked.
    /// </summary>
    public static void VisitShown(SceneObject node, Action<Component> visit)
    {
        foreach (Component component in node.Components)
        {
            if (component.IsRunning)
            {
                visit(component);
            }
        }

        foreach (SceneObject child in node.Children)
        {
            if (child.IsActive)
            {
                VisitShown(child, visit);
            }
        }
    }

    /// <summary>After a quit: the next start will load exactly what the player had.</summary>
    public static void CheckStored(HeadlessGame game)
    {
        // A fresh object, so that a value still in memory cannot pass for a stored one.
        var stored = new GameSaveEncData();
        stored.LoadPlayData();
        // Lines are paired by position, which relies on both sides writing the same elements in
        // the same order.
        foreach ((string had, string kept) in Lines(game.Data).Zip(Lines(stored)))
        {
            // Text must match exactly: NumberIn gives NaN for it, and no comparison with NaN
            // holds. For 12345678 kept as 12345680 the gap is 2 and the allowance about 12.3, so
            // that passes.
            Require(had == kept || AreClose(had, kept), $"Quitting stored {kept.Trim()} for {had.Trim()}.");
        }

        static string[] Lines(PlayerState state)
        {
            var copy = new GameSaveData();
            copy.SetValue(state);
            return copy.ToXml().Split('\n');
        }

        // Stored numbers keep 7 or 15 digits.
        static bool AreClose(string had, string kept) => Math.Abs(NumberIn(had) - NumberIn(kept)) <= 1e-6 * Math.Abs(NumberIn(had));

        // Splitting "<a>5</a>" at the brackets gives "", "a", "5", "/a" and "", so the value is
        // piece 2. The line must hold a tag; equal lines never get this far.
        static double NumberIn(string line) =>
            double.TryParse(line.Split('<', '>')[2], CultureInfo.InvariantCulture, out double number) ? number : double.NaN;
    }

    public void Check(HeadlessGame game)
    {
        // Counted in the same walk, so a camera that is stopped or under an inactive object does
        // not count.
        int cameras = 0;
        VisitShown(game.Loop.Scene.Root, component =>
        {
            CheckShown(component);
            cameras += component is Camera ? 1 : 0;
        });

        // Components are checked under the title and a video too, but what follows asks the
        // controllers.
        if (ShownScreens.IsInGame)
        {
            Require(cameras == 1, $"{cameras} cameras are on.");
            SaveRanges.Check(game.Data);
            CheckFight(game.Hub);
            CheckPopup(PopupController.Instance, game.Hub);
            CheckPools(game.Loop.Scene);
        }
    }

    /// <summary>No number, an unfilled placeholder, or a negative number other than a discount.</summary>
    [GeneratedRegex(@"NaN|∞|Infinity|\{\d|(^|[\s+x(])-(?>[\d.,]+)(?!\s?%)")]
    private static partial Regex BrokenText { get; }

    /// <summary>
    /// BrokenText lets "-50%" pass as a discount; its atomic group keeps the match from giving back
    /// the 0 and settling for "-5". "3-5" passes too, as a minus counts only at the start or after
    /// a space, plus, x or opening bracket.
    /// </summary>
    private static void CheckShown(Component component)
    {
        // The first arm that matches names the fault. The squared length is one number that turns
        // infinite or NaN if any coordinate is.
        string? fault = component switch
        {
            _ when !float.IsFinite(component.Object.LocalPosition.LengthSquared()) => "is nowhere",
            Label label when BrokenText.IsMatch(label.Text) => $"reads \"{label.Text}\"",
            Sprite { Picture: var picture } when IsMissing(picture) => $"lacks its picture {picture}",
            Sprite { FillAmount: float.NaN } => "is filled to NaN",
            MeshRenderer { Material.Texture: var picture } when IsMissing(picture) => $"lacks its picture {picture}",
            _ => null,
        };
        if (fault is not null)
        {
            throw new SoakException($"{component.Object} {fault}.");
        }
    }

    /// <summary>
    /// No picture name at all means that none is wanted, which is not a fault.
    /// </summary>
    private static bool IsMissing(string? picture) => !string.IsNullOrEmpty(picture) && PictureCatalog.Shipped.Describe(picture) is null;

    private static void CheckFight(BalanceController hub)
    {
        // Infinity would pass the comparison with zero, hence the test for a finite number. Zero
        // itself is allowed.
        Require(double.IsFinite(hub.m_fMonsterHP) && hub.m_fMonsterHP >= 0, "The monster's HP is negative or no number.");
        Require(double.IsFinite(hub.m_fTapDamage) && double.IsFinite(hub.GetOrbDamage(bBoss: true)), "A damage is no number.");
        // Holds both ways: a tower monster outside the tower fails, and so does an ordinary one
        // inside it.
        Require(hub.m_iMonsterIndex >= MonsterController.FirstTowerMonster == hub.m_bInDemonTower, "The monster is of another place.");
        Require(hub.m_bPopupEnabled == PopupController.Instance.IsEnabled(), "The hub is wrong about the popup.");
    }

    /// <summary>A popup may have waited its turn, and what it asks must still make sense.</summary>
    private static void CheckPopup(PopupController popups, BalanceController hub)
    {
        // A hidden popup passes whatever its kind, and so does a kind not listed here, NONE among
        // them.
        bool apt = popups.m_bHidePopup || popups.m_eCurrentPopup switch
        {
            POPUP.DEMON_TOWER_MAIN or POPUP.DEMON_TOWER_ENTER => !hub.m_bInDemonTower,
            POPUP.DEMON_TOWER_QUIT => hub.m_bInDemonTower && !hub.IsTowerRunOver,
            POPUP.DEMON_TOWER_RETRY => hub.m_bDemonTowerRetryAds,
            POPUP.DEMON_TOWER_RESULT => hub.m_bDemonTowerResult,
            POPUP.PRESENT_DETAIL => hub.data.m_iPresentLevel[popups.m_iPopupPresentDetailIndex] > 0,
            _ => true,
        };
        Require(apt, $"{popups.m_eCurrentPopup} is up at the wrong time.");
    }

    /// <summary>The pools are private to their owners, so they are found by looking through the controllers' fields.</summary>
    private static IEnumerable<IEnumerable<object>> PoolsIn(object owner, bool isController) => owner switch
    {
        _ when owner.GetType().IsGenericType && owner.GetType().GetGenericTypeDefinition() == typeof(SceneObjectPool<>) =>
            [(IEnumerable<object>)owner.GetType().GetProperty(nameof(SceneObjectPool<>.Idle))!.GetValue(owner)!],
        IDictionary byKind => byKind.Values.OfType<object>().SelectMany(value => PoolsIn(value, isController: false)),
        object[] several => several.OfType<object>().SelectMany(value => PoolsIn(value, isController: false)),
        _ when isController || owner.GetType().IsNestedPrivate => owner.GetType().GetFields(BindingFlags.Instance | BindingFlags.NonPublic)
            .Select(field => field.GetValue(owner)).OfType<object>().SelectMany(value => PoolsIn(value, isController: false)),
        _ => [],
    };

    /// <summary>
    /// An object may be in the pools only once, counted across all of them, and must be inactive
    /// while there.
    /// </summary>
    private void CheckPools(Scene scene)
    {
        if (pooledScene != scene)
        {
            pooledScene = scene;
            // PoolsIn opens the non-public fields of these controllers, then follows only
            // dictionaries, arrays and private nested objects. A new pool must be held in one of
            // these ways, or directly in such a field, to be found.
            pools = [.. new object[] { BattleController.Instance, EffectController.Instance, EventController.Instance }
                .SelectMany(controller => PoolsIn(controller, isController: true))];
            // Without a pool the loop below would pass having checked nothing.
            Require(pools.Count > 0, "No pool was found.");
        }

        idle.Clear();
        foreach (object item in pools.SelectMany(pool => pool))
        {
            // A component stands for its object, so two components of one object count as a
            // duplicate.
            SceneObject pooled = item as SceneObject ?? ((Component)item).Object;
            if (!idle.Add(pooled) || pooled.IsActive)
            {
                throw new SoakException($"{pooled} is in a pool {(pooled.IsActive ? "while in use" : "twice")}.");
            }
        }
    }
}
