using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Game.Outings.Walks;

/// <summary>The animal on the path, its feeding question, the heart it shows once fed, and the need toast.</summary>
public sealed record WalkAnimalView
{
    public required SceneObject FeedWindow { get; init; }
    public required SceneObject FedHeart { get; init; }
    public required Home.Toast NeedCold { get; init; }
}

/// <summary>
/// Feeding the animal: 200 cold rain for a love point, counted towards the feeding souvenir and,
/// at the sea, towards the sea ending.
/// </summary>
public sealed class WalkAnimal(WalkAnimalView view, WalkRules rules, WalkSouvenirs souvenirs, EndingBox? endings, IEffects effects) : Component
{
    public const int FeedPrice = 200;

    /// <summary>Sea feedings that tell the sea ending.</summary>
    public const int SeaEndingFeedings = 10;

    public void OpenActFeed()
    {
        bool open = !view.FeedWindow.Shown;
        view.FeedWindow.SetActive(open);
        if (open) effects.Play(Effect.Button);
    }

    public void FeedY()
    {
        IPreferenceStore prefs = Engine.Services.Prefs;
        if (!Wallet.TrySpend(prefs, Currency.ColdRain, FeedPrice))
        {
            view.NeedCold.Show();
            effects.Play(Effect.Cancel);
            return;
        }
        view.FeedWindow.SetActive(false);
        view.FedHeart.SetActive(true);
        effects.Play(rules.FeedSound);
        prefs.Write(TalkKeys.LovePoint, prefs.Read(TalkKeys.LovePoint) + 1);
        souvenirs.Counted(prefs, rules.Feeding);
        if (rules.SeaEnding) CountSeaEnding(prefs);
        prefs.Save();
    }

    private void CountSeaEnding(IPreferenceStore prefs)
    {
        if (prefs.Read(OutingKeys.SeaEnding) != 0) return;
        int count = prefs.Read(OutingKeys.SeaEndCnt);
        if (count < SeaEndingFeedings - 1)
        {
            prefs.Write(OutingKeys.SeaEndCnt, count + 1);
            return;
        }
        prefs.Write(OutingKeys.SeaEnding, 1);
        prefs.Save();
        if (endings == null) Engine.Services.Log.Info("walk: the sea ending is due but this place has no ending box");
        else endings.Play(Endings.Sea);
    }
}
