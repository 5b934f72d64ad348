using Pelmira.Game.Model;
using Pelmira.Game.Screens;

namespace Pelmira.Game.Lists;

/// <summary>Answers a button in a list's cell, for whichever row the cell shows.</summary>
public abstract class CellButton<TCell> : ButtonHandler where TCell : ItemCell
{
    /// <summary>How long the sparkle of a purchase stays on the hero or the heroine.</summary>
    protected const float LevelUpSeconds = 0.5f;

    protected static BalanceController Hub => BalanceController.Instance;

    protected TCell Cell => m_Button.GetAbove<TCell>() ?? throw new InvalidOperationException($"{m_Button} is in no cell.");

    /// <summary>The list position of the button's row.</summary>
    protected int m_iIndex => Cell.Index;

    /// <summary>Plays the flash of a purchase from its start.</summary>
    protected static void Flash(SpriteAnimation effect)
    {
        effect.Object.SetActive(true);
        effect.Replay();
        effect.Object.Require<AlphaTween>().Replay();
    }
}
