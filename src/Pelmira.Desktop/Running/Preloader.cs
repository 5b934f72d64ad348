using Pelmira.Game.Art;

namespace Pelmira.Desktop;

/// <summary>
/// Builds the models and parses the pictures on threads of its own, from the launch on. Whatever the game asks
/// for sooner it makes itself, so nothing depends on how far this has come. At the end it clears its garbage away.
/// </summary>
public static class Preloader
{
    /// <summary>Folders of pictures that the first frames need. The others follow.</summary>
    private static readonly string[] Urgent = ["title", "ui", "faces", "places", "effects", "creatures"];

    public static Task Start() => Task.WhenAll(InBackground(BuildModels), InBackground(ParsePictures))
        .ContinueWith(_ => Memory.Compact(), TaskScheduler.Default);

    private static Task InBackground(Action work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);

    private static void BuildModels()
    {
        foreach (Func<RiggedModel> build in Models.Builders)
        {
            build();
        }

        foreach (string name in Portraits.Names)
        {
            Portraits.Find(name);
        }
    }

    private static void ParsePictures()
    {
        PictureCatalog catalog = PictureCatalog.Shipped;
        catalog.Load(GameWindow.IconPicture);
        foreach (string file in catalog.Files.OrderBy(file => (uint)Array.IndexOf(Urgent, Path.GetFileName(Path.GetDirectoryName(file)))))
        {
            catalog.Load(PictureCatalog.NameOf(file));
        }
    }
}
