using Driplet.Game.Places;
using Driplet.Platform;
using static Driplet.Game.Places.HomeMenuLayout;

namespace Driplet.Game.Home;

/// <summary>The talk-speed window's pieces: the window, its close button and the three speed buttons, slow to fast.</summary>
internal sealed record SpeedPieces(SceneObject Window, Button Close, IReadOnlyList<Button> Choices);

/// <summary>The coupon box's pieces with its three buttons.</summary>
internal sealed record CouponPieces(CouponView View, Button Close, Button Check, Button ResultClose);

/// <summary>
/// The home menu's small dialogs, built for <see cref="HomeMenuLayout"/>: the talk-speed window, the
/// coupon box with its result panels, and the question before coming home.
/// </summary>
internal static class MenuDialogsLayout
{
    // ---- talk speed -----------------------------------------------------------------------------

    public static SpeedPieces SpeedWindow(Layout l, SceneObject canvas)
    {
        SceneObject w = l.Picture("speed_obj", Folder + "window_speed", canvas, 0f, 0.8f).Object;
        w.SetActive(false);
        StripTitle(l, w, 590f, "Talk speed");
        Button close = RoundButton(l, "closeTalkSpeed", "btn_close", w, 3.75f, 2.95f - 0.67f, 0.6f);

        string[] captions = ["Slow", "Normal", "Fast"];
        int[] unselected = [3, 1, 5];
        var choices = new Button[3];
        for (int i = 0; i < 3; i++)
        {
            // Three pills a little smaller than drawn, so all three stand inside the window's rim.
            float x = (i - 1) * 2.6f;
            choices[i] = l.Button("speedBtn" + i, Folder + $"speed/{unselected[i]}", w, x, 0.15f, null);
            choices[i].Object.SetScaleXY(0.8f, 0.8f);
            l.Text("speedBtn" + i + "_label", w, x, -1.1f, 2.4f, 0.7f, 40f, captions[i]);
        }
        return new SpeedPieces(w, close, choices);
    }

    // ---- coupon ---------------------------------------------------------------------------------

    public static CouponPieces Coupon(Layout l, SceneObject canvas)
    {
        SceneObject w = l.Picture("coupon_obj", Folder + "window_coupon", canvas, 0f, 0.9f).Object;
        w.SetActive(false);
        StripTitle(l, w, 650f, "Coupon");

        l.Text("coupon_prompt", w, 0f, 1.3f, 7.4f, 0.7f, 40f, "Type a coupon code");
        Image box = l.Picture("InputField", Folder + "text_field", w, 0f, 0.25f);
        TextField field = box.Object.Add<TextField>();
        field.CharacterLimit = Math.Max(CouponFieldLimit, GameSettings.Of(l.Engine).CouponCode.Length);
        field.Placeholder = "code";

        Button close = PillButton(l, "closeCoupon", "pill_no", w, -1.9f, -1.75f, "Close");
        Button check = PillButton(l, "SetCoupon", "pill_yes", w, 1.9f, -1.75f, "OK");

        // The result panels stand below the box: the good one stays when the box closes on success.
        SceneObject result = l.Picture("couponTxt_obj", Folder + "coupon_ok", canvas, 0f, -4.3f).Object;
        Label message = l.Text("couponeMsg", result, 1.0f, 0f, 5.0f, 1.6f, 44f, "");
        Button resultClose = RoundButton(l, "couponTxt_close", "btn_close", result, 3.6f, 1.15f, 0.55f);
        result.SetActive(false);

        SceneObject failure = l.Picture("couponTxtF_obj", Folder + "coupon_fail", canvas, 0f, -4.3f).Object;
        l.Text("couponTxtF_txt", failure, 1.0f, 0f, 5.0f, 1.6f, 44f, "That code is not right.");
        failure.SetActive(false);

        var view = new CouponView { Box = w, Field = field, Result = result, ResultMessage = message, Failure = failure };
        return new CouponPieces(view, close, check, resultClose);
    }

    // ---- coming home ----------------------------------------------------------------------------

    public static (SceneObject Question, Button No, Button Yes) ComeHomeQuestion(Layout l, SceneObject canvas)
    {
        SceneObject w = l.Picture("goHome_obj", Folder + "window_come_home", canvas, 0f, 0.8f).Object;
        w.SetActive(false);
        StripTitle(l, w, 630f, "Going home");
        l.Text("goHome_txt", w, 0f, 0.35f, 7.6f, 1.4f, 44f, "Head back home now?");
        Button no = PillButton(l, "CloseGoHome", "pill_no", w, -1.9f, -1.6f, "No");
        Button yes = PillButton(l, "goHome", "pill_yes", w, 1.9f, -1.6f, "Yes");
        return (w, no, yes);
    }
}
