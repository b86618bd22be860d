using System.Collections;
using Driplet.Game.Rooms;
using Driplet.Game.Shops;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Game.Outings.Walks;

/// <summary>The pieces of a walk that change with each step.</summary>
public sealed record WalkView
{
    /// <summary>The two backgrounds; each step shows the other one.</summary>
    public required SceneObject[] Backgrounds { get; init; }

    /// <summary>The character walking; it bobs along with each step.</summary>
    public required SceneObject Walker { get; init; }

    public required SceneObject Box { get; init; }

    /// <summary>Where the box stands: on the left or on the right of the path.</summary>
    public required float BoxLeftX { get; init; }
    public required float BoxRightX { get; init; }

    /// <summary>The sign or the bottle, and the line it holds.</summary>
    public required SceneObject Sign { get; init; }
    public required Label SignText { get; init; }

    /// <summary>At the sea the line is read in a letter window the bottle opens; at the mountain it is on the sign.</summary>
    public required SceneObject? Letter { get; init; }

    public required SceneObject Animal { get; init; }
    public required SceneObject FedHeart { get; init; }
    public required SceneObject Rare { get; init; }

    /// <summary>The windows of a step (the box's, the feeding question, the creature's); a new step closes them.</summary>
    public required SceneObject[] StepWindows { get; init; }

    /// <summary>Steps left, "4/5" after the first.</summary>
    public required Label Steps { get; init; }
}

/// <summary>
/// A walk of five steps at the mountain or the sea. Opening draws what the steps hold and the line
/// of the sign; each press of a way button takes a step and shows what is there; the sixth opens
/// the result window.
/// </summary>
public sealed class Walk(WalkView view, WalkRules rules, WalkResult result, WalkSouvenirs souvenirs, IEffects effects) : Behaviour
{
    /// <summary>One in this many steps shows the rare creature, until it has been met.</summary>
    public const int RareChance = 10;

    private const int WalkFrames = 12;
    private const float BobHeight = 0.18f;

    private StepContent[] _steps = new StepContent[WalkSteps.Count];
    private float _walkerY;
    private Coroutine? _stride;

    /// <summary>Steps taken so far, 0 to 5.</summary>
    public int StepsTaken { get; private set; }

    /// <summary>What each step holds, drawn as the walk opened.</summary>
    public IReadOnlyList<StepContent> Steps => _steps;

    protected override void Start()
    {
        // a stop here may give one more spade reward at the note shop later in the outing
        int spade = Prefs.Read(ShopKeys.OutSpade);
        if (spade > 0) Prefs.Write(ShopKeys.OutSpade, 0);
        else if (spade >= -1) Prefs.Write(ShopKeys.OutSpade, -2);

        if (rules.Trip == Navigation.Trip.Mountain) Prefs.Write(RoomKeys.ParkGoCk, 1);
        StoredTime.Stamp(Prefs, Clock, rules.TripTime);
        Prefs.Write(rules.AdTime, WalkRules.AdTimeOnOpening);
        Prefs.Save();

        view.SignText.Text = NextLine();
        WalkFinds.Reset(Prefs);
        StepsTaken = 0;
        _steps = WalkSteps.Draw(Random);
        _walkerY = view.Walker.LocalPosition.Y;
        HideFinds();
        view.Rare.SetActive(false);
        view.Steps.Text = WalkSteps.Count + "/" + WalkSteps.Count;
    }

    /// <summary>The line for this walk, and the next walk (here or at the other place) reads the one after.</summary>
    private string NextLine()
    {
        int n = Math.Clamp(Prefs.Read(OutingKeys.NowArrSign, 1), 1, LastLine);
        Prefs.Write(OutingKeys.NowArrSign, n >= LastLine ? 1 : n + 1);
        LineTable table = LineTable.Read(Resources, Prefs, Log, rules.LineTable);
        string? line = table.Cell(n - 1, rules.LineColumn);
        return line == null ? "" : " " + line;
    }

    /// <summary>Lines 1 to this number are read in turn.</summary>
    public const int LastLine = 99;

    public void GoLeft() => MoveTo();

    public void GoRight() => MoveTo();

    private void MoveTo()
    {
        HideFinds();
        if (StepsTaken >= WalkSteps.Count)
        {
            result.Open();
            return;
        }

        view.Rare.SetActive(Prefs.Read(rules.RareMet) == 0 && Random.Range(0, RareChance) == 1);
        StopCoroutine(_stride);
        _stride = StartCoroutine(Stride());
        foreach (SceneObject back in view.Backgrounds) back.SetActive(!back.Shown);

        switch (_steps[StepsTaken])
        {
            case StepContent.Box:
                float x = Random.Range(0, 2) == 0 ? view.BoxLeftX : view.BoxRightX;
                view.Box.SetLocalXY(x, view.Box.LocalPosition.Y);
                view.Box.SetActive(true);
                break;
            case StepContent.Sign:
                view.Sign.SetActive(true);
                souvenirs.Counted(Prefs, rules.Reading);
                break;
            case StepContent.Animal:
                view.Animal.SetActive(true);
                break;
        }

        view.Steps.Text = (WalkSteps.Count - 1 - StepsTaken) + "/" + WalkSteps.Count;
        StepsTaken++;
        effects.Play(Effect.Button);
    }

    /// <summary>The bottle's letter window, opened and closed by the bottle.</summary>
    public void ActSingText()
    {
        if (view.Letter is not SceneObject letter) return;
        letter.SetActive(!letter.Shown);
    }

    private void HideFinds()
    {
        view.FedHeart.SetActive(false);
        view.Box.SetActive(false);
        view.Animal.SetActive(false);
        view.Sign.SetActive(false);
        view.Letter?.SetActive(false);
        foreach (SceneObject window in view.StepWindows) window.SetActive(false);
    }

    private IEnumerator Stride()
    {
        SceneObject walker = view.Walker;
        float x = walker.LocalPosition.X;
        return Platform.Tween.Frames(WalkFrames, i =>
        {
            float t = i / (float)WalkFrames;
            walker.SetLocalXY(x, _walkerY + BobHeight * MathF.Sin(t * MathF.PI));
        });
    }
}
