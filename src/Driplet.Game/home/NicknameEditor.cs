using System.Globalization;
using System.Text;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Home;

/// <summary>The nickname on the info card, its button, the writing panel with its field and the question before it is kept.</summary>
public sealed record NicknameView
{
    public required Label Name { get; init; }
    public required SceneObject Button { get; init; }
    public required SceneObject WritePanel { get; init; }
    public required TextField Field { get; init; }
    public required SceneObject ConfirmPanel { get; init; }

    /// <summary>The question's copy of the typed name.</summary>
    public required Label ConfirmName { get; init; }
}

/// <summary>
/// The player's nickname: typed once into the card's field, asked about, and kept for good (the
/// button goes once a name is set). A name is at most <see cref="MaxLetters"/> letters as the
/// eye counts them (an accented letter or a letter of any script is one), with control characters
/// dropped and spaces trimmed; an empty name is refused with a note, and nothing is kept.
/// </summary>
public sealed class NicknameEditor(NicknameView view, MenuNotice notice, IEffects effects) : Component
{
    public const int MaxLetters = 12;

    /// <summary>What <c>setnick</c> holds once a name is kept.</summary>
    public const int SetMark = 99;

    public const string DefaultName = "Nickname";
    public const string EmptyText = "Type a nickname first.";

    private IPreferenceStore Prefs => Engine.Services.Prefs;

    /// <summary>The saved name on the card; the button only while no name was ever kept.</summary>
    public void ShowSaved()
    {
        view.Name.Text = Prefs.Read(HomeKeys.Nickname, DefaultName);
        view.Button.SetActive(Prefs.Read(HomeKeys.SetNick) != SetMark);
    }

    /// <summary>The nickname button: the writing panel with an empty field, ready for typing.</summary>
    public void MakeNickname()
    {
        if (Prefs.Read(HomeKeys.SetNick) == SetMark) return;
        view.ConfirmPanel.SetActive(false);
        view.WritePanel.SetActive(true);
        view.Field.Text = "";
        view.Field.Focus();
    }

    /// <summary>The writing panel's OK: the question with the name as it would be kept, or a note when it is empty.</summary>
    public void OpenNickYN()
    {
        string name = Clean(view.Field.Text);
        if (name.Length == 0)
        {
            notice.Refuse(EmptyText);
            return;
        }
        effects.Play(Effect.Button);
        view.ConfirmName.Text = name;
        view.ConfirmPanel.SetActive(true);
    }

    /// <summary>The question's yes: keeps the name for good and shows it on the card.</summary>
    public void Setname()
    {
        string name = Clean(view.Field.Text);
        if (name.Length == 0)
        {
            notice.Refuse(EmptyText);
            return;
        }
        Prefs.Write(HomeKeys.Nickname, name);
        Prefs.Write(HomeKeys.SetNick, SetMark);
        Prefs.Save();
        effects.Play(Effect.Button);
        view.Button.SetActive(false);
        view.Name.Text = name;
        HidePanels();
    }

    /// <summary>The panels' close and the question's no: the field is emptied, nothing is kept.</summary>
    public void CloseNick()
    {
        view.Field.Text = "";
        HidePanels();
    }

    public void HidePanels()
    {
        view.WritePanel.SetActive(false);
        view.ConfirmPanel.SetActive(false);
    }

    public bool PanelsOpen => view.WritePanel.ActiveSelf || view.ConfirmPanel.ActiveSelf;

    /// <summary>
    /// The name as it would be kept: control and formatting characters dropped, spaces trimmed,
    /// cut after <see cref="MaxLetters"/> letters without splitting one.
    /// </summary>
    public static string Clean(string typed)
    {
        var kept = new StringBuilder(typed.Length);
        foreach (Rune r in typed.EnumerateRunes())
        {
            // Half a letter (a field cut between the two halves of one) is dropped, not shown as a box.
            if (r == Rune.ReplacementChar) continue;
            UnicodeCategory c = Rune.GetUnicodeCategory(r);
            if (c is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.OtherNotAssigned
                or UnicodeCategory.Surrogate or UnicodeCategory.PrivateUse or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator) continue;
            kept.Append(r.ToString());
        }
        string s = kept.ToString().Trim();
        var letters = StringInfo.GetTextElementEnumerator(s);
        int count = 0, end = 0;
        while (letters.MoveNext())
        {
            if (count == MaxLetters) return s[..end].TrimEnd();
            count++;
            end = letters.ElementIndex + ((string)letters.Current).Length;
        }
        return s;
    }
}
