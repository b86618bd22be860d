using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Talk;

/// <summary>Who answers the back key when nothing is open: the home menu's dispatcher.</summary>
public interface IOutdoorBackKey
{
    void WhenNothingOpen(Behaviour owner, Action answer);
}

/// <summary>
/// The back key on an outing, when nothing is open to close: the character asks whether to go home,
/// and says the game is closed from home. A second press while the balloon is up does nothing more,
/// so an outing never closes the game. Unanswered, the words soften after a while and the balloon
/// closes by itself. In the park, turning back to the character's view puts it at rest again.
/// </summary>
public sealed class OutdoorFarewell(OutdoorTalkSite site, FarewellView view, TalkingCharacter character, IOutdoorBackKey backKey) : Behaviour
{
    public const int SoftFrame = Farewell.SoftFrame;
    public const int CloseFrame = Farewell.CloseFrame;

    public const string Facing = "Shall we go back home..\n(Exit the game is available at home)";
    public const string Away = "(If I want to exit the game send back home.)";
    public const string SoftFacing = "..Well";
    public const string SoftAway = "(..Hmm)";

    /// <summary>What the park's view key holds once the character has been put at rest facing the player.</summary>
    public const int FacingSeen = 99;

    private int _frames;
    private bool _facing;

    public bool Counting { get; private set; }

    protected override void Start() => backKey.WhenNothingOpen(this, BackKey);

    protected override void Update()
    {
        if (site == OutdoorTalkSite.Park && Prefs.Read(site.ViewKey) == 1)
        {
            Prefs.Write(site.ViewKey, FacingSeen);
            character.Rest();
        }
        if (!Counting) return;
        _frames++;
        if (_frames == SoftFrame) view.Words.Text = _facing ? SoftFacing : SoftAway;
        if (_frames >= CloseFrame) Close();
    }

    public void BackKey()
    {
        view.TalkBalloon.SetActive(false);
        if (view.Balloon.Object.ActiveSelf) return;
        Counting = true;
        _frames = 0;
        _facing = Prefs.Read(site.ViewKey) != 2;
        view.Balloon.Object.SetActive(true);
        view.Close.Object.SetActive(true);
        view.Balloon.Picture = _facing ? view.AwakePicture : view.AsleepPicture;
        view.Cursor.SetActive(_facing);
        view.Words.Text = _facing ? Facing : Away;
    }

    public void Close()
    {
        view.Balloon.Object.SetActive(false);
        view.Close.Object.SetActive(false);
        Counting = false;
        _frames = 0;
    }
}
