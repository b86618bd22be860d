using Driplet.Game.Home;
using Driplet.Game.Rooms;
using Driplet.Game.Sound;
using Driplet.Game.Ui;
using Driplet.Platform;

namespace Driplet.Game.Places;

/// <summary>The second room's messages, on their panel over the room's windows.</summary>
internal sealed record SecondRoomMessages(
    SecondRoomMessage NotEnoughHearts,
    SecondRoomMessage NotEnoughCold,
    SceneObject NotEnoughColdPanel,
    SecondRoomMessage DoorLevel,
    SecondRoomMessage DayOnly,
    SceneObject NotEnoughHot);

/// <summary>The second room's messages and its closing story, each on a panel of its own.</summary>
internal static class SecondRoomMessagesLayout
{
    public const int MessagesOrder = 70;
    public const int StoryOrder = 80;

    private const string Menu = "menu/";

    public static SecondRoomMessages Messages(Layout layout)
    {
        SceneObject panel = layout.Canvas("roomToasts", MessagesOrder);
        SecondRoomMessage fading(string name, string textName, string text, out SceneObject toast, bool alongside = false)
        {
            toast = layout.Picture(name, Menu + "toast", panel, 0f, -5.6f).Object;
            Label label = layout.Text(textName, toast, 0.55f, 0.05f, 6.3f, 1.1f, 40f, text);
            return new SecondRoomMessage(Toast.Attach(toast, label), label, alongside);
        }
        SecondRoomMessage hearts = fading("needHeart_obj", "needTxt_jpn", "Not enough hearts.", out _);
        // a new one runs beside one still fading
        SecondRoomMessage cold = fading("needcRain_obj", "needcRainTxt_jpn", "Not enough cold rain.", out SceneObject coldToast, alongside: true);
        SecondRoomMessage door = fading("boxLv_obj", "boxLvTxt_jpn", "The door opens at love level 6.", out _);
        SecondRoomMessage dayOnly = fading("switchToast_obj", "switchTxt_jpn", "The light can be switched on at night.", out _);

        // not enough hot rain: this one stays until it is closed
        Image notice = layout.Picture("needhRain_obj", Menu + "coupon_fail", panel, 0f, 0.5f);
        layout.Text("needhRain_txt", notice.Object, 1.0f, 0.05f, 5.0f, 1.6f, 46f, "Not enough hot rain.");
        notice.Object.SetActive(false);

        return new SecondRoomMessages(hearts, cold, coldToast, door, dayOnly, notice.Object);
    }

    /// <summary>The closing story: three pages over a dark backdrop, turned by its own buttons.</summary>
    public static ClosingStory ClosingStory(Layout layout, IEffects effects, MusicSwap music)
    {
        SceneObject canvas = layout.Canvas("endCanvas", StoryOrder);
        // the talk's story windows have an "endWindow_obj" and "endBack" of their own
        SceneObject window = layout.Object("roomEndWindow_obj", canvas);
        PlaceParts.Shade(layout, "roomEndBack", Color4.Hex("#1E2A4A").WithAlpha(0.9f), canvas.Size.X, canvas.Size.Y, window);
        string[] lines =
        [
            "On a rainy night I remembered every story we have shared.",
            "Then the rain stopped, and a rainbow rose over my umbrella.",
            "Thank you for staying with me. Let's keep listening to the rain together.",
        ];
        var pages = new SceneObject[lines.Length];
        for (int i = 0; i < lines.Length; i++)
        {
            Image page = layout.Picture("ani_obk" + i, SecondRoomLayout.Second + "ending/" + i, window, 0f, 1.2f);
            layout.Text("ani_obk" + i + "_txt", page.Object, 0f, -6.6f, 9.2f, 1.4f, 44f, lines[i]).Color = Color4.Hex("#FFFDF8");
            page.Object.SetActive(i == 0);
            pages[i] = page.Object;
        }
        // the ending box's player has buttons of the same names; these are the closing story's own
        Button previous = layout.Button("endWindowPrev_obj", Menu + "btn_prev", window, -3.7f, -7.4f, null);
        Button next = layout.Button("endWindowNext_obj", Menu + "btn_next", window, 3.7f, -7.4f, null);
        Button close = layout.Button("endWindowClose_obj", Menu + "pill_close", window, 0f, -7.4f, null);
        previous.Object.SetActive(false);
        close.Object.SetActive(false);
        window.SetActive(false);

        var pager = new StoryPager(new StoryPagerView
        {
            Window = window,
            Pages = pages,
            Next = next.Object,
            Previous = previous.Object,
            Close = close.Object,
        }, effects);
        var story = new ClosingStory(pager, music);
        previous.OnClick = story.Previous;
        next.OnClick = story.Next;
        close.OnClick = story.Close;
        return story;
    }
}
