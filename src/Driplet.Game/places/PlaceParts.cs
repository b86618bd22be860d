using System.Numerics;
using Driplet.Game.Sound;
using Driplet.Game.Talk;
using Driplet.Game.Navigation;
using Driplet.Platform;

namespace Driplet.Game.Places;

/// <summary>Pieces every place layout is made of.</summary>
internal static class PlaceParts
{
    public const int MainCanvasOrder = 50;
    public const int BlockerOrder = 90;

    /// <summary>A plain shade of <paramref name="width"/> x <paramref name="height"/> that catches every press on what lies behind it.</summary>
    public static Image Shade(Layout layout, string name, Color4 color, float width, float height, SceneObject parent)
    {
        Image shade = layout.Fill(name, color, width, height, parent);
        shade.BlocksPointer = true;
        return shade;
    }

    /// <summary>The place's picture behind everything else.</summary>
    public static Image Background(Engine engine, string picture) =>
        new Layout(engine).Picture("background", picture);

    /// <summary>
    /// The objects that outlive place changes: the home menu "GMtag", the input blocker "scene" and the
    /// home menu's panel "MainCanvas". Each is tagged with its own name and carries <see cref="Singleton"/>
    /// first, so a place opened later drops its copies before they do anything.
    /// </summary>
    public static void HomeSurvivors(Engine engine)
    {
        HomeMenuLayout.Build(engine);

        SceneObject blocker = engine.Create(Tags.MenuBlocker);
        blocker.Tag = Tags.MenuBlocker;
        blocker.Add<Singleton>();
        blocker.Add<Canvas>().SortOrder = BlockerOrder;
        blocker.Size = new Vector2(MenuBlocker.Width, Platform.Camera.CanvasHeight / Platform.Camera.PixelsPerUnit);
        blocker.SetLocalXY(MenuBlocker.AwayX, 0f);
        Image shade = blocker.Add<Image>();
        shade.SolidFill = true;
        shade.Color = Color4.Clear;
        shade.BlocksPointer = true;
    }

    /// <summary>The place's own camera, and the object that points the home menu panel at it.</summary>
    public static MenuPanelCamera PlaceCamera(Engine engine)
    {
        engine.MainCamera.Position = Vector2.Zero;
        return new Layout(engine).Object("DataHandler").Add(new MenuPanelCamera(engine.MainCamera));
    }

    /// <summary>The furniture picture catalogue of a room, named and tagged "loadGM".</summary>
    public static FurnitureCatalogue Catalogue(Engine engine)
    {
        SceneObject o = new Layout(engine).Object(Tags.LoadGM);
        o.Tag = Tags.LoadGM;
        return o.Add<FurnitureCatalogue>();
    }

    /// <summary>
    /// What each of the six home and outing places holds: its picture, the camera, the survivors, its
    /// sound sources, and the lift that takes the loading blocker away once the place has started.
    /// </summary>
    public static void Destination(Engine engine, string place, string picture)
    {
        Background(engine, picture);
        PlaceCamera(engine);
        HomeSurvivors(engine);
        var layout = new Layout(engine);
        SoundLayout.ForPlace(layout, place);
        layout.Object("BlockerLift").Add<BlockerLift>();
    }

    /// <summary>
    /// A place's main controller object, named and tagged after its tag, carrying the place's
    /// achievement display. The place's own controller joins it there.
    /// </summary>
    public static SceneObject MainController(Engine engine, string tag)
    {
        var layout = new Layout(engine);
        SceneObject o = layout.Object(tag);
        o.Tag = tag;
        AchievementPanel.Build(layout, o);
        return o;
    }
}
