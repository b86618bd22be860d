using System.Numerics;
using Driplet.Platform;

namespace Driplet.Tests.Platform;

/// <summary>Pressing an object by name goes through the same hit test as the mouse.</summary>
public sealed class PressTests
{
    private readonly List<string> _clicks = new();
    private readonly PlaceRegistry _places = new();

    /// <summary>
    /// A room with the talk button (4 x 2 units at the middle of the screen) on a low panel, and
    /// whatever the case puts over or around it on a higher one.
    /// </summary>
    private HeadlessHost Room(Action<Layout, SceneObject, SceneObject>? more = null)
    {
        _places.Add("room", e =>
        {
            var l = new Layout(e);
            SceneObject under = l.Canvas("under", sortOrder: 0);
            l.Button("talkbtn", null, under, 0f, 0f, () => _clicks.Add("talkbtn")).Object.Size = new Vector2(4f, 2f);
            SceneObject over = l.Canvas("over", sortOrder: 1);
            more?.Invoke(l, under, over);
        });
        var host = new HeadlessHost(_places);
        host.Engine.Open("room");
        return host;
    }

    private void Cover(Layout l, SceneObject parent, string name, float x, float y, float width, float height) =>
        l.Button(name, null, parent, x, y, () => _clicks.Add(name)).Object.Size = new Vector2(width, height);

    [Fact]
    public void An_object_nothing_covers_is_pressed_at_its_centre()
    {
        HeadlessHost host = Room();
        PressResult press = host.Engine.Press(host.Engine.Find("talkbtn")!);

        Assert.True(press.Reached);
        Assert.Equal("talkbtn", press.TakenBy?.Name);
        Assert.Equal(Vector2.Zero, press.At);
        Assert.Equal(["talkbtn"], _clicks);
    }

    [Fact]
    public void An_object_whose_centre_is_covered_is_pressed_where_nothing_covers_it()
    {
        // A badge over the middle of the button: the finger goes beside it.
        HeadlessHost host = Room((l, _, over) => Cover(l, over, "badge", 0f, 0f, 2f, 2f));
        PressResult press = host.Engine.Press(host.Engine.Find("talkbtn")!);

        Assert.True(press.Reached);
        Assert.True(MathF.Abs(press.At.X) > 1f && MathF.Abs(press.At.X) <= 2f, $"pressed at {press.At}");
        Assert.Equal(["talkbtn"], _clicks);
    }

    [Fact]
    public void Only_the_part_of_an_object_on_the_screen_is_pressed()
    {
        // The screen ends at x 5.4; this button runs from 5 to 7.
        HeadlessHost host = Room((l, _, over) => Cover(l, over, "edge", 6f, 0f, 2f, 1f));
        PressResult press = host.Engine.Press(host.Engine.Find("edge")!);

        Assert.True(press.Reached);
        Assert.InRange(press.At.X, 5f, 5.4f);
        Assert.Equal(["edge"], _clicks);
    }

    public static TheoryData<string, string, string> Misses() => new()
    {
        { "covered", "talkbtn", "'talkbtn' is covered by 'title_obj'" },
        { "covered by its own icon", "talkbtn", "'talkbtn' is covered by 'icon'" },
        { "hidden panel", "talkbtn", "'talkbtn' is not shown" },
        { "off screen", "talkbtn", "'talkbtn' is off the screen" },
        { "caption", "caption", "'caption' takes no presses: a press on it reaches 'talkbtn'" },
    };

    [Theory]
    [MemberData(nameof(Misses))]
    public void A_press_that_cannot_reach_its_object_presses_nothing_and_says_why(string setUp, string target, string problem)
    {
        HeadlessHost host = Room((l, under, over) =>
        {
            SceneObject talk = under.Children[0];
            switch (setUp)
            {
                case "covered":
                    // The welcome cover: a full-screen picture that blocks the pointer, on the higher panel.
                    l.Fill("title_obj", Color4.White, 10.8f, 19.2f, over).BlocksPointer = true;
                    break;
                case "covered by its own icon":
                    l.Fill("icon", Color4.White, 4f, 2f, talk).BlocksPointer = true;
                    break;
                case "hidden panel":
                    under.SetActive(false);
                    break;
                case "off screen":
                    talk.SetLocalXY(12f, 0f);
                    break;
                case "caption":
                    // A text over the button answers nothing: the hit test passes through it.
                    l.Text("caption", over, 0f, 0f, 2f, 1f, text: "Talk");
                    break;
            }
        });
        PressResult press = host.Engine.Press(host.Engine.FindAny(target)!);

        Assert.False(press.Reached);
        Assert.Equal(problem, press.Problem);
        Assert.Empty(_clicks);
        Assert.False(host.Engine.Input.PointerHeld);
    }

    [Fact]
    public void Pressing_by_name_fails_naming_the_cover_and_presses_nothing()
    {
        HeadlessHost host = Room((l, _, over) => l.Fill("title_obj", Color4.White, 10.8f, 19.2f, over).BlocksPointer = true);

        var error = Assert.Throws<InvalidOperationException>(() => host.Press("talkbtn"));
        Assert.Equal("'talkbtn' is covered by 'title_obj'", error.Message);
        Assert.Throws<InvalidOperationException>(() => host.Press("nobody"));
        Assert.Empty(_clicks);
    }

    [Fact]
    public void Of_two_shown_objects_with_one_name_the_one_the_finger_can_reach_is_pressed()
    {
        // The first close button in tree order lies under a window; the second is free.
        HeadlessHost host = Room((l, under, over) =>
        {
            l.Button("close", null, under, 0f, 5f, () => _clicks.Add("close under")).Object.Size = new Vector2(1f, 1f);
            l.Fill("window", Color4.White, 3f, 3f, over, 0f, 5f).BlocksPointer = true;
            l.Button("close", null, over, 3f, -5f, () => _clicks.Add("close free")).Object.Size = new Vector2(1f, 1f);
        });

        Assert.Equal(new Vector3(3f, -5f, 0f), host.Press("close").Position);
        Assert.Equal(["close free"], _clicks);
    }
}
