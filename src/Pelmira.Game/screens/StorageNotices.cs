using Pelmira.Game.Tables;

namespace Pelmira.Game.Screens;

/// <summary>Tells the player of trouble with the stored save. It belongs in the game scene, where there are popups.</summary>
public sealed class StorageNotices : Component
{
    private readonly IStorageReports? reports = Host.Current.Find<IStorageReports>();

    // Late, so that the popups have taken their first step.
    protected override void OnLateFrame()
    {
        while (reports is not null && reports.TryTake(out StorageTrouble trouble))
        {
            int text = trouble switch
            {
                StorageTrouble.RestoredFromCopy => TextId.SaveRestored,
                StorageTrouble.StartedAnew => TextId.SaveUnreadable,
                StorageTrouble.LastWriteMissing => TextId.SaveWithoutLastWrite,
                StorageTrouble.SaveReplaced => TextId.SaveReplaced,
                StorageTrouble.FolderTaken => TextId.SaveFolderTaken,
                _ => TextId.SaveNotWritten,
            };
            PopupController.Instance.ShowNotice(text);
        }
    }
}
