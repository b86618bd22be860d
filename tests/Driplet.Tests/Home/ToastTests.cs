/*
 * Checks the timing of a toast on a headless host: full alpha during the hold, then a fade of one
 * step a frame, then the panel hidden. Time moves only through Run and Frames, so each test picks
 * moments on either side of a boundary. Show restarts the toast unless it is told to run
 * alongside.
 */
using Driplet.Game.Home;
using Driplet.Platform;

namespace Driplet.Tests.Home;

public class ToastTests
{
    /// <summary>
    /// The toast and its label are made inside the place's builder, which runs when the place is
    /// opened, so both are captured there and returned only after Open.
    /// </summary>
    private static (HeadlessHost Host, Toast Toast, Label Text) World()
    {
        var places = new PlaceRegistry();
        Toast? toast = null;
        Label? text = null;
        places.Add("p", e =>
        {
            var l = new Layout(e);
            SceneObject panel = l.Picture("toast", "menu/toast").Object;
            text = l.Text("toast_txt", panel, 0f, 0f, 6f, 1f);
            toast = Toast.Attach(panel, text);
        });
        HeadlessHost host = GameHost.New(places: places);
        host.Engine.Open("p");
        return (host, toast!, text!);
    }

    [Fact]
    public void A_toast_holds_two_and_a_half_seconds_fades_over_twenty_frames_and_hides()
    {
        (HeadlessHost host, Toast toast, Label text) = World();
        Image picture = toast.Object.Require<Image>();

        toast.Show("Hello");
        Assert.True(toast.Object.Shown);
        Assert.Equal("Hello", text.Text);

        host.Run(Toast.HoldSeconds - 0.05f);
        Assert.Equal(1f, picture.Alpha);
        host.Run(0.1f);
        Assert.True(picture.Alpha < 1f);
        Assert.Equal(picture.Alpha, text.Color.A);

        // The run past the hold has already used a few fade steps, so fewer than FadeFrames values
        // may be left to collect. The limit of 60 ends the loop if the panel never hides.
        var alphas = new List<float>();
        while (toast.Object.Shown && alphas.Count < 60)
        {
            alphas.Add(picture.Alpha);
            host.Frames();
        }
        Assert.False(toast.Object.Shown);
        Assert.False(toast.Running);
        // The whole fade is twenty steps of 0.05, one a frame.
        Assert.InRange(alphas.Count, Toast.FadeFrames - 8, Toast.FadeFrames);
        for (int i = 1; i < alphas.Count; i++) Assert.Equal(alphas[i - 1] - Toast.FadeStep, alphas[i], 3);
    }

    [Fact]
    public void Showing_again_stops_the_running_copy_and_starts_the_hold_afresh()
    {
        (HeadlessHost host, Toast toast, Label _) = World();
        Image picture = toast.Object.Require<Image>();
        toast.Show("one");
        host.Run(2.6f);
        Assert.True(picture.Alpha < 1f);

        toast.Show("two");
        Assert.Equal(1f, picture.Alpha);
        // This is 5.0 s after the first Show but only 2.4 s after the second, so full alpha proves
        // the hold was restarted.
        host.Run(2.4f);
        Assert.True(toast.Object.Shown);
        Assert.Equal(1f, picture.Alpha);
        host.Run(0.6f);
        Assert.False(toast.Object.Shown);
    }

    [Fact]
    public void A_copy_alongside_lets_the_first_one_run_on()
    {
        (HeadlessHost host, Toast toast, Label _) = World();
        toast.Show("one");
        host.Run(1f);
        toast.Show("two", alongside: true);

        // The first copy ends first and hides the panel, as two copies of one toast do.
        host.Run(2.0f);
        // At 3.0 s the first copy has finished its hold and fade, while the second, begun at 1 s,
        // holds until 3.5 s. Hence the panel is hidden but the toast still runs.
        Assert.False(toast.Object.Shown);
        Assert.True(toast.Running);
        host.Run(1.5f);
        Assert.False(toast.Running);
    }
}
