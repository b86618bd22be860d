using System.Numerics;
using Driplet.Platform;

namespace Driplet.Game.Talk;

/// <summary>Builds the achievement panel of a place and puts its <see cref="AchievementShow"/> on the place's main controller object.</summary>
public static class AchievementPanel
{
    /// <summary>Panel centre before a slide-in: its lower edge just above the top of the screen (9.6).</summary>
    public const float SaveY = 10.65f;

    /// <summary>The panel's width: clear of the corner buttons (centred 4.78 from the middle).</summary>
    public const float PanelWidth = 7.6f;

    /// <summary>Drawn over every other panel of a place.</summary>
    public const int SortOrder = 90;

    public const string PanelPicture = "achievements/panel";
    public const string TieredFolder = "achievements/tiered";
    public const string SingleFolder = "achievements/single";

    /// <summary>Medals of the eight three-tier achievements, and rosettes of the six single ones.</summary>
    public const int TieredPictureCount = 24;
    public const int SinglePictureCount = 6;

    public static AchievementShow Build(Layout layout, SceneObject mainController)
    {
        SceneObject canvas = layout.Canvas("achievementCanvas", SortOrder);
        // Narrower than the screen, so the wallet and menu buttons in the top corners stay in sight
        // (and take their presses) while it passes.
        Image panel = layout.Picture("achievement_obj", PanelPicture, canvas, 0f, SaveY);
        panel.Object.Size = new Vector2(PanelWidth, 1.8f);
        panel.Object.SetActive(false);

        Image sticker = layout.Picture("achSticker_obj", null, panel.Object, -2.85f, 0.03f);
        sticker.Object.Size = new Vector2(1.3f, 1.3f);
        Label title = layout.Text("title_txt", panel.Object, 0.75f, 0.36f, 5.4f, 0.6f, 44f, "", TextAlign.Left);
        title.Wrap = false;
        Label description = layout.Text("info_txt", panel.Object, 0.75f, -0.3f, 5.4f, 0.9f, 32f, "", TextAlign.Left);

        IReadOnlyList<Sprite> tiered = layout.Resources.AllPictures(TieredFolder);
        IReadOnlyList<Sprite> single = layout.Resources.AllPictures(SingleFolder);
        if (tiered.Count != TieredPictureCount || single.Count != SinglePictureCount)
            layout.Engine.Services.Log.Info($"achievement pictures: {tiered.Count} of {TieredPictureCount} medals, {single.Count} of {SinglePictureCount} rosettes");

        return mainController.Add(new AchievementShow(new AchievementPanelView
        {
            Panel = panel.Object,
            Sticker = sticker,
            Title = title,
            Description = description,
            TieredPictures = tiered,
            SinglePictures = single,
            HiddenY = SaveY,
        }));
    }
}
