/*
 * Sets up what the battle is seen through and against: four cameras, the paths for the flight into
 * the tower, the backgrounds and a black cover for fading. Build creates the cameras first, since
 * the controller and the tower paths refer to them. Everything is then handed to a
 * CameraController and a BGController, which are created here on objects of their own.
 */
using Pelmira.Game.Art;
using Pelmira.Game.Battle;

namespace Pelmira.Game.Scenes;

/// <summary>Builds the cameras and the scenery.</summary>
public static class ViewBuilder
{
    public static void Build(UiLayers layers, SceneObject flowerRoom, SceneObject dressRoom)
    {
        Camera full = AddCamera("FullView", null, Rect.Unit);
        Camera besideTab = AddCamera("ViewBesideTab", null, Layout.ViewSide);
        Camera flowers = AddCamera("FlowerRoomView", flowerRoom, Layout.ViewSide);
        flowers.Object.Rotation = PlaceArt.FlowerRoomCameraRotation;

        // Covers the screen from the left edge to where the costume side begins. Order 1 sets it
        // apart from the other cameras, which keep the default of 0.
        Camera mirror = AddCamera("DressRoomView", dressRoom, new Rect(0, 0, Layout.CostumeSide.Min.X, 1), order: 1);
        mirror.FieldOfView = PlaceArt.DressRoomFieldOfView;
        mirror.Object.Position = PlaceArt.DressRoomCameraPosition;
        mirror.Object.Rotation = PlaceArt.DressRoomCameraRotation;

        // The two tower paths follow the order of m_Camera, one for the full view and one for the
        // view beside a tab, because a path moves just the camera that it was made for.
        new SceneObject(nameof(CameraController)).Add(new CameraController
        {
            m_Camera = [full, besideTab],
            m_FlowerRoomCamera = flowers,
            m_FlowerRoomBackground = flowerRoom.Find(PlaceArt.FlowerRoomBackground)!,

            // Over the tabs, but under any window or popup, which must stay answerable.
            m_CameraMoveTouchBlockPanel = layers.Windows.AddPanel("TouchBlock").Stretch().Blocking().Hidden(),
            m_CameraPathDemonTower = AddTowerPath(full),
            m_CameraPathDemonTower2 = AddTowerPath(besideTab),
        });

        Panel fade = layers.SceneFade.AddPanel("Fade").Stretch().Tinted(Color.Black);
        fade.Alpha = 0;
        // All stage backgrounds are created now and kept hidden, in the order of PlaceArt.Stages,
        // so an index into that table also finds the background.
        new SceneObject(nameof(BGController)).Add(new BGController
        {
            m_Backgrounds = [.. PlaceArt.Stages.Select(place => place.InstantiateHidden())],
            m_DemonTowerBackground = PlaceArt.Tower.InstantiateHidden(),
            m_FullScreenFade = fade,
        });
    }

    /// <summary>
    /// Without a parent the camera's object stands at the root of the scene; with a room as parent
    /// its position and rotation count from that room.
    /// </summary>
    private static Camera AddCamera(string name, SceneObject? parent, Rect viewport, int order = 0) =>
        new SceneObject(name, parent).Add(new Camera { Viewport = viewport, Order = order, Background = Theme.Border });

    // The last point of each is set as the flight begins.
    private static CameraPath AddTowerPath(Camera camera) => new SceneObject("TowerPath").Add(new CameraPath
    {
        Camera = camera.Object,
        Positions = PlaceArt.TowerEntryPositions(end: default),
        LookAts = PlaceArt.TowerEntryLookAts(end: default),
    });
}
