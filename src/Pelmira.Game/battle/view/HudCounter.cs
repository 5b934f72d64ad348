namespace Pelmira.Game.Battle;

/// <summary>A reading on its plate. Showing, hiding or moving the object does so to both.</summary>
public sealed class HudCounter(Label value) : Component
{
    public Label Value => value;
}
