using Driplet.Game.Home;
using Driplet.Game.Shops;
using Driplet.Platform;

namespace Driplet.Game.Places;

/// <summary>
/// The home shop's dialogs and messages: the two buy dialogs over the lists, the need-rain messages
/// under the window, and the function cabinet in the window's place. Boxes are in the pictures'
/// own pixels (content/pictures/README.md, "The home shop").
/// </summary>
internal static class ShopDialogsLayout
{
    private const string Shop = HomeShopLayout.Folder;
    private const string Menu = HomeMenuLayout.Folder;

    /// <summary>The buy dialog's card (880 x 930) sits a little above the window's middle.</summary>
    private const float DialogLeft = 60f, DialogTop = 192f, DialogW = 880f, DialogH = 930f;

    public sealed record DialogPieces(SceneObject Dialog, Image Picture, Label Name, Label Cold, Label Hot, Button No, Button Yes);

    /// <summary>A buy dialog: title, the item's picture in its well, its name line, both prices, no and yes.</summary>
    public static DialogPieces BuyDialog(PixelGrid window, string name, string pictureName, string textPrefix, string title,
        string noName, string yesName)
    {
        PixelGrid d = window.Picture(name, Shop + "buy_window", DialogLeft, DialogTop, DialogW, DialogH);
        d.Image.BlocksPointer = true;
        d.Object.SetActive(false);
        d.Text(name + "_title", 160, 18, 590, 92, title, fontSize: PixelGrid.TitleFont);
        Image picture = d.Picture(pictureName, null, 230, 156, 420, 340).Image;
        Label itemName = d.Text(textPrefix + "Name_txt", 70, 518, 740, 70);
        Label cold = d.Text(textPrefix + "Cold_txt", 200, 606, 200, 68, "", TextAlign.Left);
        Label hot = d.Text(textPrefix + "Hot_txt", 530, 606, 200, 68, "", TextAlign.Left);
        Button no = Pill(d, noName, Menu + "pill_no", 74, "No");
        Button yes = Pill(d, yesName, Menu + "pill_yes", 450, "Yes");
        return new DialogPieces(d.Object, picture, itemName, cold, hot, no, yes);
    }

    private static Button Pill(PixelGrid dialog, string name, string picture, float left, string caption)
    {
        Button b = dialog.Button(name, picture, left, 722, 356, 146);
        new PixelGrid(dialog.Layout, b.Object, 356, 146).Text(name + "_label", 118, 6, 220, 124, caption);
        return b;
    }

    /// <summary>A need-rain message below the window; a press on it puts both away.</summary>
    public static (Toast Toast, Button Press) NeedRain(PixelGrid canvas, string name, string picture, string text)
    {
        PixelGrid t = canvas.Picture(name, Shop + picture, 130, 1500, 820, 166);
        Label label = t.Text(name + "_txt", 150, 20, 630, 110, text);
        Button press = t.Object.Add<Button>();
        return (Toast.Attach(t.Object, label), press);
    }

    public sealed record CabinetPieces(FunctionCabinetView View, Button Back, Button Help, Button Previous, Button Next, IReadOnlyList<Button?> Entries);

    // The cupboard's four places on the cabinet's window (top-left corners), and the page buttons' centres.
    private static readonly (float X, float Y)[] Places = [(80, 186), (515, 186), (80, 746), (515, 746)];
    private const float PageButtonY = 1358f, PreviousX = 190f, NextX = 810f, PageButton = 150f;

    /// <summary>The function cabinet over the shop's window: two pages of entries, the page buttons and the back button.</summary>
    public static CabinetPieces Cabinet(PixelGrid window)
    {
        IResources res = window.Layout.Resources;
        PixelGrid c = window.Picture("funcCabinet_obj", Shop + "cabinet/window", 0, 0, HomeShopLayout.WindowW, HomeShopLayout.WindowH);
        c.Image.BlocksPointer = true;
        c.Object.SetActive(false);
        c.Text("funcCabinet_title", 160, 18, 680, 110, "Cabinet", fontSize: PixelGrid.TitleFont);
        Button back = c.Button("CloseFuncCabinet", Shop + "btn_back", 850, 4, 150, 150, 0.75f);
        // where the shop window's own help button stands: the storage note
        Button help = c.Button("ActStorgeHelp", Menu + "btn_help", 710, 22, 150, 150, 0.6f);

        PixelGrid[] pages = [c.Area("funcBoxPage_obj0", 0, 0, c.Width, c.Height), c.Area("funcBoxPage_obj1", 0, 0, c.Width, c.Height)];
        var entries = new Image[Decorations.All.Count];
        var buttons = new Button?[Decorations.All.Count];
        foreach (DecorationEntry entry in Decorations.All)
        {
            int k = entry.Index;
            PixelGrid page = pages[k < Decorations.FirstPage ? 0 : 1];
            (float x, float y) = Places[k < Decorations.FirstPage ? k : k - Decorations.FirstPage];
            PixelGrid e = page.Picture("funcBox_obj" + k, Shop + "cabinet/entry/" + entry.Picture(isOut: entry.OutByDefault > 0 || entry.Key == null),
                x + 2, y, 400, 500);
            entries[k] = e.Image;
            if (entry.Name.Length > 0) e.Text("funcBox_obj" + k + "_txt", 50, 414, 300, 60, entry.Name);
            if (entry.Key != null) buttons[k] = e.Object.Add<Button>();
        }
        Button previous = PageButtonAt(c, "putPageSet1", Menu + "btn_prev", PreviousX);
        Button next = PageButtonAt(c, "putPageSet2", Menu + "btn_next", NextX);
        Label pageText = c.Text("funcBoxPage_txt", 310, 1312, 380, 90, FunctionCabinet.PageTexts[0]);

        var view = new FunctionCabinetView
        {
            Cabinet = c.Object,
            Pages = [pages[0].Object, pages[1].Object],
            Entries = entries,
            EntryPictures = [.. Enumerable.Range(0, 2 * Decorations.All.Count).Select(i => res.Picture(Shop + "cabinet/entry/" + i))],
            PageText = pageText,
        };
        return new CabinetPieces(view, back, help, previous, next, buttons);
    }

    private static Button PageButtonAt(PixelGrid cabinet, string name, string picture, float centreX) =>
        cabinet.Button(name, picture, centreX - PageButton / 2f, PageButtonY - PageButton / 2f, PageButton, PageButton);
}
