using System.Numerics;
using Driplet.Game.Places;
using Driplet.Platform;
using static Driplet.Game.Places.HomeMenuLayout;

namespace Driplet.Game.Home;

/// <summary>The help panels' pieces: each panel's card and its button, for the home menu to bind.</summary>
internal sealed record HelpPanels(HelpBookView Window, Button WindowClose, HelpPagerView Pager, IReadOnlyList<Button> Next,
    SceneObject Reform, Button ReformClose, SceneObject Storage, Button StorageClose)
{
    public SceneObject Panel(HelpBook book) => book switch
    {
        HelpBook.Park => Pager.Park.Card.Object,
        HelpBook.City => Pager.City.Card.Object,
        _ => Pager.FirstRun.Card.Object,
    };
}

/// <summary>
/// The home menu's help panels, built for <see cref="HomeMenuLayout"/>: the windows' help page, the
/// three paged panels (first run, park, city), each a page picture over a dimmed screen with its
/// caption under it and one button, and the home shop's two small help notes.
/// </summary>
internal static class HelpPanelsLayout
{
    private const float HelpY = -0.3f;

    public static HelpPanels Build(Layout l, SceneObject canvas)
    {
        IResources r = l.Resources;
        Sprite[] window = [.. r.AllPictures(Folder + "help/window")];
        Sprite[] first = [.. r.AllPictures(Folder + "help/first")];
        Sprite[] park = [.. r.AllPictures(Folder + "help/park")];
        Sprite[] city = [.. r.AllPictures(Folder + "help/city")];

        // No pictures of their own for the Japanese variant yet: it shows the same pages.
        (HelpBookView windowHelp, Button windowClose) = HelpPanel(l, "Help_obj", canvas, window, window, HelpCaptions.Window, "CloseHelp", "btn_close");
        (HelpBookView firstRun, Button firstNext) = HelpPanel(l, "helpfrist_obj", canvas, first, first, HelpCaptions.First, "CloseHelpf", "btn_next");
        (HelpBookView parkHelp, Button parkNext) = HelpPanel(l, "helpPark_obj", canvas, park, park, HelpCaptions.Park, "CloseHelpP", "btn_next");
        (HelpBookView cityHelp, Button cityNext) = HelpPanel(l, "helpCity_obj", canvas, city, city, HelpCaptions.City, "CloseHelpC", "btn_next");

        (SceneObject reform, Button reformClose) = SmallHelp(l, "reformHelp_obj", canvas, HelpCaptions.Reform);
        (SceneObject storage, Button storageClose) = SmallHelp(l, "storgeHelp_obj", canvas, HelpCaptions.Storage);

        var pager = new HelpPagerView { FirstRun = firstRun, Park = parkHelp, City = cityHelp };
        return new HelpPanels(windowHelp, windowClose, pager, [firstNext, parkNext, cityNext], reform, reformClose, storage, storageClose);
    }

    /// <summary>A help page over a dimmed screen, its caption in the band under the picture, and one button.</summary>
    private static (HelpBookView Book, Button Button) HelpPanel(Layout l, string name, SceneObject canvas, IReadOnlyList<Sprite> pictures,
        IReadOnlyList<Sprite> japanesePictures, IReadOnlyList<string> captions, string buttonName, string buttonPicture)
    {
        SceneObject panel = l.Object(name, canvas);
        Backdrop(l, name + "_dim", panel);
        Image picture = l.Picture(name + "_page", null, panel, 0f, HelpY);
        picture.Object.Size = new Vector2(9.6f, 14f);
        Label caption = l.Text(name + "_caption", panel, 0f, HelpY - 5.0f, 7.6f, 2.6f, 40f);
        HelpCard card = panel.Add(new HelpCard(picture, caption));
        card.Show(pictures, captions, 0);
        bool next = buttonPicture == "btn_next";
        Button button = RoundButton(l, buttonName, buttonPicture, panel, next ? 3.7f : 4.15f, next ? HelpY - 7.0f : HelpY + 6.75f, next ? 0.85f : 0.7f);
        panel.SetActive(false);
        var book = new HelpBookView { Card = card, Pictures = pictures, JapanesePictures = japanesePictures, Captions = captions };
        return (book, button);
    }

    private static (SceneObject Note, Button Close) SmallHelp(Layout l, string name, SceneObject canvas, string text)
    {
        SceneObject w = l.Picture(name, Folder + "window_small", canvas, 0f, 0.5f).Object;
        StripTitle(l, w, 590f, "Help");
        l.Text(name + "_txt", w, 0f, -0.55f, 7.4f, 3.0f, 40f, text);
        Button close = RoundButton(l, name + "_close", "btn_close", w, 3.75f, 2.95f - 0.67f, 0.6f);
        w.SetActive(false);
        return (w, close);
    }
}
