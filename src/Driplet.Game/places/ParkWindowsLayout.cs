/*
 * Builds two park windows and wires them to their controllers. Each builder lays pictures, labels
 * and buttons on a window's card, adds a controller to the main object with a view of those
 * pieces, and returns the controller with its window. Presses then go straight to the controller's
 * methods. The mountain builder also makes two toasts through ToastPanel and hands them over in
 * the same view.
 */
using System.Numerics;
using Driplet.Game.Home;
using Driplet.Game.Outings;
using Driplet.Game.Sound;
using Driplet.Platform;
using static Driplet.Game.Places.RoomWindowParts;

namespace Driplet.Game.Places;

/// <summary>The park's own windows: the leaf plant's and the mountain trip's, with the mountain's two toasts.</summary>
internal static class ParkWindowsLayout
{
    private const string Folder = ParkPlace.Folder;

    public const string NightText = "The mountain path is closed at night. Come back by day!";
    public const string NeedHotText = "Not enough hot rain for the mountain.";

    public static (LeafPlant Plant, SceneObject Window) LeafPlant(Layout layout, SceneObject canvas, SceneObject main, SceneObject gift)
    {
        (SceneObject window, SceneObject card) = Window(layout, "leafWindow_obj", canvas, "menu/window_small");
        layout.Picture("leafPlant_img", Folder + "leafplant", card, -2.4f, -0.3f);
        Words(layout, "leafWindow_txt", card, new Vector2(1.3f, 0.2f), 4.6f, 2.6f, 40f,
            "A leaf plant! It grew from all the leaves you gathered. It is waiting in the second room.");
        // The plant is made before the close button because that button's handler is the plant's
        // own CloseWindow.
        LeafPlant plant = main.Add(new LeafPlant(new LeafPlantView { Gift = gift, Window = window }));
        layout.Button("CloseLeaf", Close, card, 3.75f, 2.35f, plant.CloseWindow);
        // Pressing the gift object calls Take; the card itself carries only the close button.
        ParkPlace.Press(gift, plant.Take);
        return (plant, window);
    }

    public static (MountainTrip Trip, SceneObject Window) Mountain(Layout layout, SceneObject canvas, SceneObject toasts, SceneObject main, IEffects effects)
    {
        (SceneObject window, SceneObject card) = Window(layout, "mountainWindow_obj", canvas, "menu/window_small");
        Label title = Words(layout, "mountain_title", card, new Vector2(0f, 2.45f), 6f, 0.8f, 44f, "To the mountain");
        title.Wrap = false;
        layout.Picture("mountainView_img", Folder + "mountain_view", card, 0f, 0.55f);
        layout.Picture("mountainHot_icon", "menu/currency/hot_rain", card, -3.6f, -1.15f);
        // This label, the price and the time go into the view, so their texts here are only what
        // stands until the trip writes to them; "Trip:" is not handed over and stays fixed.
        Label hot = Words(layout, "hPrice_txt", card, new Vector2(-2.45f, -1.15f), 1.9f, 0.7f, 40f, "0", TextAlign.Left);
        Words(layout, "mPrice_label", card, new Vector2(0.35f, -1.15f), 1.6f, 0.7f, 36f, "Trip:", TextAlign.Right);
        Label price = Words(layout, "mPrice_txt", card, new Vector2(1.8f, -1.15f), 1.2f, 0.7f, 44f, "240", TextAlign.Left);
        Label time = Words(layout, "mTime_txt", card, new Vector2(3.25f, -1.15f), 1.6f, 0.7f, 40f, "00:00");
        // Both pills start with empty handlers: the trip's view needs the Go button before the
        // trip exists, so the real handlers are set after it is added.
        Button go = Pill(layout, "GoMountian", Yes, card, new Vector2(1.9f, -2.15f), () => { }, "Go");
        Button close = Pill(layout, "mountainClose", No, card, new Vector2(-1.9f, -2.15f), () => { }, "Later");

        Toast night = ToastPanel(layout, toasts, "toastMountain_obj", NightText);
        Toast need = ToastPanel(layout, toasts, "toastNImg_obj", NeedHotText);
        MountainTrip trip = main.Add(new MountainTrip(new MountainTripView
        {
            Window = window, HotRain = hot, Price = price, Countdown = time, Go = go, NightToast = night, NeedToast = need,
        }, effects));
        go.OnClick = trip.Go;
        close.OnClick = trip.Close;
        return (trip, window);
    }

    /// <summary>A toast low on the screen, over the counters and above the talk button, hidden until shown.</summary>
    public static Toast ToastPanel(Layout layout, SceneObject canvas, string name, string text)
    {
        Image panel = layout.Picture(name, ToastPicture, canvas, 0f, -5.9f);
        // The words are a child of the panel, so hiding or showing the panel takes them along.
        Label words = layout.Text(name + "_txt", panel.Object, 0.55f, 0.05f, 6.3f, 1.1f, 36f, text);
        panel.Object.SetActive(false);
        Toast toast = Toast.Attach(panel.Object, words);
        return toast;
    }
}
