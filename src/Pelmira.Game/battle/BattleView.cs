using Pelmira.Game.Screens;

namespace Pelmira.Game.Battle;

/// <summary>How much of the battle the player sees just now.</summary>
public static class BattleView
{
    private const float NarrowedCentre = 0.2f;

    /// <summary>The tab panel is open, and the battle has moved to its right.</summary>
    public static bool IsBesideTab => TabController.Instance.IsTabEnabled();

    public static bool IsBehindFlowerRoom => TabController.Instance.GetOpenTapIndex() == TabId.Present;

    /// <summary>A room has taken the screen. The battle goes on, unseen and mostly unheard.</summary>
    public static bool IsCovered => DressRoomController.Instance.IsDressRoomOpen() || IsBehindFlowerRoom;

    /// <summary>How far right of its place on a 16:9 screen the narrowed view lies.</summary>
    public static Vector3 WideScreenShift => new((Screen.Current.UiSize.X - Screen.ReferenceSize.X) * NarrowedCentre, 0, 0);

    /// <summary>Plays a sound of the fight, unless a room covers it.</summary>
    public static void PlaySound(SoundController.SOUND sound)
    {
        if (!IsCovered)
        {
            SoundController.Instance.PlaySound(sound);
        }
    }
}
