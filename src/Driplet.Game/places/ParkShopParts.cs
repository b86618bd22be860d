/*
 * Makes the scene pieces that ParkShopLayout assembles into counters: windows, article tiles,
 * confirmations, the eating card and the help card. The methods hold no state; they create objects
 * under the given parent and return the handles that the caller passes on to a shop component.
 * Buttons on tiles and confirmations come back without a real action, and the caller sets it once
 * the component exists. Grid and Pictures supply the positions and numbered images for the tiles.
 */
using System.Globalization;
using System.Numerics;
using Driplet.Game.Outings;
using Driplet.Game.Shops;
using Driplet.Platform;
using static Driplet.Game.Places.RoomWindowParts;

namespace Driplet.Game.Places;

/// <summary>The pieces the park shop's counters are made of: a counter's window, an article on its tile, a confirmation, the eating card, the help window.</summary>
internal static class ParkShopParts
{
    internal sealed record Confirmation(SceneObject Root, SceneObject Card, Image Picture, Label Name, Label Price, Button Yes, Button No)
    {
        /// <summary>
        /// Replaces the empty actions that Confirm gave the two buttons. Until it is called, the
        /// card can be shown but neither answer does anything.
        /// </summary>
        public void Bind(Action yes, Action no)
        {
            Yes.OnClick = yes;
            No.OnClick = no;
        }
    }

    /// <summary>A counter's window: the shop card, its title, the balance at the top and a close button; hidden.</summary>
    internal static SceneObject Counter(Layout layout, SceneObject canvas, ParkShopFrame frame, string name, string title, out Label balance, string icon) =>
        Counter(layout, canvas, frame, name, title, out balance, icon, out _, two: false);

    /// <summary>
    /// The second currency is fixed to hot rain; only the first mark can be chosen. The basic shop
    /// pairs it with cold rain, the flower shop with clovers.
    /// </summary>
    internal static SceneObject Counter(Layout layout, SceneObject canvas, ParkShopFrame frame, string name, string title, out Label first, string icon, out Label second) =>
        Counter(layout, canvas, frame, name, title, out first, icon, out second, two: true);

    internal static SceneObject Counter(Layout layout, SceneObject canvas, ParkShopFrame frame, string name, string title, out Label first, string icon, out Label second,
        bool two)
    {
        Image card = layout.Picture(name, "menu/window_shop", canvas, 0f, 0.2f);
        // Keeps a touch on the card from falling through to the backdrop, where it would close the
        // counter.
        card.BlocksPointer = true;
        Label t = layout.Text(name + "_title", card.Object, 0f, 6.55f, 6.2f, 0.9f, 48f, title);
        t.Wrap = false;
        layout.Picture(name + "_icon1", icon, card.Object, -3.1f, ParkShopLayout.BalanceY);
        first = layout.Text(name + "_have1", card.Object, -1.9f, ParkShopLayout.BalanceY, 2.0f, 0.6f, 40f, "0", TextAlign.Left);
        if (two)
        {
            layout.Picture(name + "_icon2", ParkShopLayout.HotIcon, card.Object, 0.9f, ParkShopLayout.BalanceY);
            second = layout.Text(name + "_have2", card.Object, 2.1f, ParkShopLayout.BalanceY, 2.0f, 0.6f, 40f, "0", TextAlign.Left);
        }
        else
        {
            // An out parameter must be set on every path. With one balance both point to the same
            // label, and the shorter overload discards the second.
            second = first;
        }
        // Closes through the frame rather than hiding this card alone, so the backdrop and the
        // other registered windows are dealt with as well.
        layout.Button(name + "_close", Close, card.Object, 4.2f, 6.45f, frame.CloseAll).Object.SetScaleXY(0.7f, 0.7f);
        card.Object.SetActive(false);
        return card.Object;
    }

    /// <summary>An article on a tile: its picture, price (with the currency's mark), sold mark and, if asked, a cover.</summary>
    internal static ShopShelfItem Article(Layout layout, SceneObject parent, string name, string? path, Vector2 at, string price, string? icon,
        bool covered = false, float scale = 1f, Sprite? picture = null, Color4? tint = null)
    {
        Image tile = layout.Picture(name, ParkShopLayout.Tile, parent, at.X, at.Y);
        // The scale applies to the tile and so to everything on it; the offsets below are in the
        // tile's own measure. At 0.8 the price, set at -1.05, appears 0.84 below the centre.
        tile.Object.SetScaleXY(scale, scale);
        Button button = tile.Object.Add<Button>();
        Image img = layout.Picture(name + "_img", path, tile.Object, 0f, 0.3f);
        // A given picture wins over the path. Pet tiles pass a null path and a sprite already
        // loaded; the others pass only a path.
        if (picture != null) img.Picture = picture;
        if (tint is Color4 t) img.Color = t;
        if (icon != null) layout.Picture(name + "_cur", icon, tile.Object, -0.75f, -1.05f).Object.SetScaleXY(0.7f, 0.7f);
        // Without a currency mark the price is centred; with one it moves 0.25 to the right to
        // make room.
        Label label = layout.Text(name + "_price", tile.Object, icon != null ? 0.25f : 0f, -1.05f, 1.9f, 0.5f, 34f, price);
        label.Wrap = false;
        SceneObject sold = layout.Picture(name + "_sold", ParkShopLayout.Sold, tile.Object, 0f, 0.3f).Object;
        sold.SetActive(false);
        SceneObject? cover = null;
        // The cover lies over the whole tile and blocks the pointer, so while it is shown a touch
        // does not reach the tile's button. It starts hidden, and the item's Cover stays null when
        // none was asked for.
        if (covered)
        {
            Image c = layout.Picture(name + "_cover", ParkShopLayout.Cover, tile.Object, 0f, 0f);
            c.BlocksPointer = true;
            c.Object.SetActive(false);
            cover = c.Object;
        }
        return new ShopShelfItem { Button = button, Sold = sold, Cover = cover };
    }

    /// <summary>
    /// The texts start empty and the picture without an image, to be filled for each question. A
    /// null icon means the price names no single currency, and its label then moves from 1.4 to
    /// 1.0, under the name.
    /// </summary>
    internal static Confirmation Confirm(Layout layout, SceneObject canvas, string name, string yes, string no, string? icon)
    {
        (SceneObject root, SceneObject card) = Window(layout, name, canvas, "menu/window_small");
        Image picture = layout.Picture(name + "_img", null, card, -2.7f, 0.3f);
        Label title = Words(layout, name + "_name", card, new Vector2(1.0f, 1.0f), 5.0f, 0.8f, 44f, "");
        if (icon != null) layout.Picture(name + "_cur", icon, card, 0.0f, 0.1f);
        Label price = Words(layout, name + "_price", card, new Vector2(icon != null ? 1.4f : 1.0f, 0.1f), 3.6f, 0.7f, 44f, "");
        Button y = Pill(layout, yes, Yes, card, new Vector2(1.9f, -1.75f), () => { }, "Buy");
        Button n = Pill(layout, no, No, card, new Vector2(-1.9f, -1.75f), () => { }, "No");
        return new Confirmation(root, card, picture, title, price, y, n);
    }

    /// <summary>
    /// Returns the window hidden and without a press action; Build adds the one that closes it
    /// through the snack stall.
    /// </summary>
    internal static (SceneObject Window, Image Picture) Eating(Layout layout, SceneObject canvas)
    {
        // the whole card is its own close: a touch anywhere on it puts it away
        Image frame = layout.Picture("foodIlust_obj", "menu/window_small", canvas, 0f, 0f);
        SceneObject window = frame.Object, card = window;
        window.SetActive(false);
        Image picture = layout.Picture("foodIlust_img", null, card, 0f, 0.4f);
        picture.Object.SetScaleXY(1.3f, 1.3f);
        Words(layout, "foodIlust_txt", card, new Vector2(0f, -1.9f), 7f, 0.8f, 40f, "Yum! That was lovely.");
        return (window, picture);
    }

    internal static SceneObject HelpWindow(Layout layout, SceneObject canvas, ParkShopFrame frame, out Label text)
    {
        (SceneObject window, SceneObject card) = Window(layout, "shopHelp_obj", canvas, "menu/window_info2");
        layout.Picture("shopHelp_img", ParkPlace.Folder + "shop/help", card, -3.2f, -0.35f).Object.SetScaleXY(0.7f, 0.7f);
        text = Words(layout, "shopHelp_txt", card, new Vector2(1.0f, -0.2f), 6.6f, 3.0f, 38f, "", TextAlign.Left);
        layout.Button("CloseHelp", Close, card, 4.3f, 1.85f, () => window.SetActive(false)).Object.SetScaleXY(0.6f, 0.6f);
        // Registered so that closing all the windows also puts the help away; otherwise the card,
        // on its own canvas, would outlast the counter that asked for it.
        frame.Register(window, () => window.SetActive(false));
        return window;
    }

    /// <summary>
    /// Places article i, counting from 0, row by row with 3.7 between rows. With two per row and
    /// top 2.5, article 3 is at (1.6, -1.2); with three per row and top 1.4, article 4 is at (0,
    /// -2.3). Use only 2 or 3 per row: for any other number the column is still taken modulo 3.
    /// </summary>
    internal static Vector2 Grid(int i, int perRow, float top = 3.0f) =>
        new(perRow == 2 ? (i % 2 == 0 ? -1.6f : 1.6f) : ParkShopLayout.Columns[i % 3], top - 3.7f * (i / perRow));

    /// <summary>
    /// Loads folder/0 up to folder/(count - 1) at once into a list, so the index in the list is the
    /// number in the path. Entries may be null, and a count of 0 gives an empty list.
    /// </summary>
    internal static IReadOnlyList<Sprite?> Pictures(IResources res, string folder, int count) =>
        [.. Enumerable.Range(0, count).Select(i => res.Picture(folder + "/" + i.ToString(CultureInfo.InvariantCulture)))];
}
