/*
 * Reads four service instances only for the effect of the access, then adds the records controller
 * with its back panel.
 */
using Pelmira.Game.Services;

namespace Pelmira.Game.Scenes;

public static class ServicesBuilder
{
    public static void Build(SceneObject overlay)
    {
        _ = GoogleIGAWorks.Instance;
        _ = GooglePlayController.Instance;
        _ = AdsController.Instance;
        _ = Connection.Instance;
        new SceneObject(nameof(RecordsController)).Add(new RecordsController { BackPanel = overlay.AddBackPanel() });
    }
}
