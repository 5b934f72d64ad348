namespace Pelmira.Game.Save;

/// <summary>Everything the game keeps about the player: what the live record and its plain copy have in common.</summary>
public abstract partial class PlayerState
{
    private protected PlayerState()
    {
        foreach (SavedValue value in SavedValue.All)
        {
            value.Allocate(this);
        }

        Reset(false);
    }

    /// <summary>Returns to the defaults: all values, or only those that a rebirth takes away.</summary>
    public void Reset(bool bRebirth)
    {
        foreach (SavedValue value in SavedValue.All)
        {
            if (value.Description.Rebirth || !bRebirth)
            {
                value.Reset(this);
            }
        }
    }

    /// <summary>Takes every value but the user id. Arrays are filled in place.</summary>
    public void SetValue(PlayerState source)
    {
        foreach (SavedValue value in SavedValue.All)
        {
            if (value.Description.Copied)
            {
                value.Copy(source, this);
            }
        }
    }

    /// <summary>
    /// As <see cref="SetValue"/>, after a routine save of <paramref name="source"/> against this copy: a countdown is taken
    /// only where that save wrote it, so that the copy goes on holding what is stored of one that the save passed over.
    /// </summary>
    public void SetWrittenValue(PlayerState source)
    {
        foreach (SavedValue value in SavedValue.All)
        {
            if (value.Description.When is SaveWhen.Jumped or SaveWhen.JumpedOrEnded)
            {
                value.CopyDue(source, this);
            }
            else if (value.Description.Copied)
            {
                value.Copy(source, this);
            }
        }
    }
}
