/*
 * Builds the note shop's window and puts its controller, a NoteShop, on the place's main object.
 * Build makes the pieces first with no click handlers, packs them into a NoteShopView, creates the
 * shop from that view and only then ties the buttons to the shop's methods. Article makes the four
 * buttons for goods, and the yes/no question comes from NoteStoreLayout. The window and its
 * question both start hidden, and the caller gets the shop back to bind its counter to.
 */
using Driplet.Game.Home;
using Driplet.Game.Shops;
using Driplet.Game.Sound;
using Driplet.Platform;

namespace Driplet.Game.Places;

/// <summary>
/// The note shop's window, on a panel of its own over the place's pieces and under the home menu.
/// The place lays out its own counter and binds it to <see cref="NoteShop.ActNoteShop"/>.
/// </summary>
public static class NoteShopLayout
{
    public const string Folder = "notes/shop/";
    /// <summary>
    /// Lies between the first room's talk counter (40) and the home menu (50), on the same level as
    /// the note store's window.
    /// </summary>
    public const int WindowOrder = 46;
    private static readonly Color4 Ink = Color4.Hex("#3B3346");

    /// <summary>Builds the window and puts the shop on <paramref name="host"/> (the place's main object).</summary>
    public static NoteShop Build(Layout layout, SceneObject host)
    {
        var effects = new PlaceEffects(layout.Engine);
        SceneObject panel = layout.Canvas("noteShopCanvas", WindowOrder);
        SceneObject window = layout.Object("noteShopWindow_obj", panel);
        PlaceParts.Shade(layout, "noteShopShade", Color4.Hex("#1E2A4A").WithAlpha(0.45f), panel.Size.X, panel.Size.Y, window);
        layout.Picture("noteShopBack_obj", Folder + "window", window, 0f, 0.5f);
        layout.Text("noteShopTitle_txt", window, 0f, 6.45f, 6.0f, 1.0f, 50f, "Note shop").Color = Ink;
        // The handler stays null here because the shop is created only once all its pieces exist;
        // it is set further down.
        Button close = layout.Button("closeNoteShop_obj", "menu/btn_close", window, 4.0f, 5.6f, null);
        layout.Picture("noteShopSpade_obj", "menu/currency/spade", window, -0.9f, 4.2f);
        Label spades = layout.Text("noteShopSpade_txt", window, 0.4f, 4.2f, 2.0f, 0.9f, 52f, "0");
        spades.Color = Ink;

        var notebookLooks = new SceneObject[4];
        var lockLooks = new SceneObject[4];
        // The prices come from NoteShop's own articles, so a price changed there changes the label
        // too.
        Button note = Article(layout, window, "BuyNote", -2.2f, 1.8f, "Notebook", NoteShop.Notebook.Price);
        Button eraser = Article(layout, window, "BuyEraser", 2.2f, 1.8f, "Eraser", NoteShop.Eraser.Price);
        Button pencil = Article(layout, window, "BuyPencil", -2.2f, -2.2f, "Pencil", NoteShop.Pencil.Price);
        Button lockButton = Article(layout, window, "BuyLock", 2.2f, -2.2f, "Lock", NoteShop.Lock.Price);
        // The four looks of an article lie on one spot of its button. Index i in the array matches
        // the picture suffix, so the order must be kept for the view.
        for (int i = 0; i < 4; i++)
        {
            notebookLooks[i] = layout.Picture("noteLook_obj" + i, Folder + "notebook_" + i, note.Object, 0f, 0.45f).Object;
            lockLooks[i] = layout.Picture("lockLook_obj" + i, Folder + "lock_" + i, lockButton.Object, 0f, 0.45f).Object;
        }
        layout.Picture("eraserLook_obj", Folder + "eraser", eraser.Object, 0f, 0.45f);
        layout.Picture("pencilLook_obj", Folder + "pencil", pencil.Object, 0f, 0.45f);

        (SceneObject question, Button yes, Button no, Label questionText) = NoteStoreLayout.Question(layout, window, "noteShopBuy_obj", "NoteShopBuyY", "NoteShopBuyN", "");

        // The toast hangs on the panel, not on the window, so hiding the window does not hide it
        // as well.
        Image toastPanel = layout.Picture("needSpade_obj", Folder + "need_spades", panel, 0f, -6.2f);
        Label needText = layout.Text("needSpade_txt", toastPanel.Object, 0.9f, 0.05f, 5.6f, 1.1f, 40f, "Not enough spades.");
        needText.Color = Ink;
        Toast need = Toast.Attach(toastPanel.Object, needText);
        window.SetActive(false);

        NoteShop shop = host.Add(new NoteShop(new NoteShopView
        {
            Window = window, NotebookLooks = notebookLooks, LockLooks = lockLooks, Spades = spades,
            Question = question, QuestionText = questionText, NeedSpades = need,
        }, effects));
        // The close button uses the same method as the counter and the back key, so there is a
        // single way in and out.
        close.OnClick = shop.ActNoteShop;
        note.OnClick = shop.BuyNote;
        eraser.OnClick = shop.BuyEraser;
        pencil.OnClick = shop.BuyPencil;
        lockButton.OnClick = shop.BuyLock;
        yes.OnClick = shop.NoteShopBuyY;
        no.OnClick = shop.NoteShopBuyN;
        // The question stands before the window it belongs to, and each is paired with the method
        // its own No or close button calls.
        host.Add(new Ui.WindowBackKeys(new Rooms.HomeMenuLink(layout.Engine), null,
            [(question, shop.NoteShopBuyN), (window, shop.ActNoteShop)]));
        return shop;
    }

    private static Button Article(Layout layout, SceneObject window, string name, float x, float y, string label, int price)
    {
        // The name is also the prefix for the label, price and spade on the button, so it must
        // differ for each article. The caller sets the click handler.
        Button button = layout.Button(name, Folder + "article", window, x, y, null);
        layout.Text(name + "_txt", button.Object, 0f, -0.95f, 3.4f, 0.7f, 38f, label).Color = Ink;
        layout.Text(name + "_price", button.Object, 0.2f, -1.6f, 2.0f, 0.7f, 38f, price.ToString(System.Globalization.CultureInfo.InvariantCulture)).Color = Ink;
        layout.Picture(name + "_spade", "menu/currency/spade", button.Object, -0.7f, -1.6f).Object.SetScaleXY(0.7f, 0.7f);
        return button;
    }
}
