using Driplet.Game.Home;
using Driplet.Game.Rooms;
using Driplet.Platform;
using static Driplet.Game.Places.SecondRoomLayout;
using static Driplet.Game.Places.SecondRoomWindowsLayout;

namespace Driplet.Game.Places;

/// <summary>
/// The second room's clock and what it looks after: the ad cover, the two dust motes of the door
/// view and the leaf plant with its window and memo.
/// </summary>
internal static class SecondRoomClockLayout
{
    public const string Plant = Second + "plant/";
    public const string Dust = Second + "dust";

    /// <returns>The cover a rewarded break leaves over the room, which the clock lifts.</returns>
    public static SceneObject Build(Frame f, Label cookCountdown, SceneObject dustPlace, SceneObject plantPlace, IPickupEffect pickup)
    {
        Layout layout = f.Layout;
        IResources res = layout.Resources;

        // ---- the dust motes, waiting out of sight at their sides -----------------------------------
        float y = dustPlace.Position.Y;
        DustMote mote(string name, bool fromLeft)
        {
            Image picture = layout.Picture(name, Dust, dustPlace);
            DustMote m = f.Main.Add(new DustMote(new DustMoteView { Mote = picture.Object, Y = y, FromLeft = fromLeft }, f.Effects, pickup));
            Press(picture.Object, m.PickUp);
            return m;
        }
        DustMote left = mote("먼지1", fromLeft: true);
        DustMote right = mote("먼지2", fromLeft: false);

        // ---- the leaf plant ------------------------------------------------------------------------
        IReadOnlyList<Sprite?> stages = [.. res.AllPictures(Plant + "stage")];
        Image plant = layout.Picture("plant_obj", null, plantPlace);
        plant.Picture = stages.FirstOrDefault();
        Button harvest = layout.Button("plantBtn_obj", Plant + "harvest", plant.Object, 0.45f, 1.05f, null);
        harvest.Object.SetActive(false);
        Image memo = layout.Picture("platMemo_obj", Plant + "memo", plantPlace, -1.1f, 0.75f);
        memo.Object.SetActive(false);
        plant.Object.SetActive(false);

        Image window = Card(layout, "plantWin_obj", Plant + "window", f.Panel, 0f, 0.5f);
        Label text = layout.Text("plantWin_txt", window.Object, 1.1f, -0.3f, 4.6f, 3.2f, 38f,
            "A leaf from the park took root here. It grows a little every five minutes; pick it for hot rain, one for each new leaf.");
        Button close = CloseButton(layout, "plantWinClose_btn", window.Object, 3.9f, 2.4f);
        window.Object.SetActive(false);

        LeafPlant leaf = f.Main.Add(new LeafPlant(new LeafPlantView
        {
            Plant = plant, Stages = stages, Harvest = harvest.Object, Memo = memo.Object, Window = window, WindowText = text,
            JapaneseWindow = res.Picture(Plant + "window_jpn"),
        }));
        harvest.OnClick = leaf.Pick;
        Press(plant.Object, leaf.ToggleWindow);
        Press(memo.Object, leaf.ToggleWindow);
        Press(window.Object, leaf.CloseWindow);
        close.OnClick = leaf.CloseWindow;
        f.Windows.Closing += leaf.CloseWindow;

        // ---- the clock, with the cover an ad leaves ----------------------------------------------
        SceneObject cover = RoomClockLayout.AdCover(layout);
        f.Main.Add(new SecondRoomClock(new SecondRoomClockView { AdCover = cover, CookCountdown = cookCountdown, Mote1 = left, Mote2 = right }));
        return cover;
    }
}
