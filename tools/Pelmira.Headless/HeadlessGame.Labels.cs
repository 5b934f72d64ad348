namespace Pelmira.Lab;

public sealed partial class HeadlessGame
{
    /// <summary>The smallest readable font size in UI units: about 13 pixels in the opening window.</summary>
    public const float ReadableSize = 20;

    /// <summary>Describes every shown label that overflows its box or has shrunk below a readable size.</summary>
    public List<string> FindMisfitLabels()
    {
        Loop.MakeCurrent();
        return
        [
            .. UiRoot.Instance.Object.GetAllBelow<Label>()
                .Where(label => label.IsRunning && label.Text.Length > 0 && (label.Overflows || label.FittedSize < ReadableSize))
                .Select(label => $"{label.Object}: \"{label.Text}\" at size {label.FittedSize} in {label.Size.X:0} x {label.Size.Y:0}"),
        ];
    }
}
