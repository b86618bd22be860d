using Driplet.Game.Home;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Rooms;

/// <summary>
/// One of the second room's fading messages. In the Japanese texts the toast's picture carries the
/// message and its text is emptied. A message that runs <paramref name="alongside"/> a copy still
/// fading leaves that copy alone; the others start over.
/// </summary>
public sealed class SecondRoomMessage(Toast toast, Label text, bool alongside = false)
{
    public void Show(IPreferenceStore prefs)
    {
        if (LanguageKeys.IsJapanese(prefs)) text.Text = "";
        toast.Show(alongside: alongside);
    }

    public void Stop() => toast.Stop();
}
