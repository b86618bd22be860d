using Driplet.Platform;

namespace Driplet.Game.Home;

/// <summary>The option window's help link: opens the help document in the browser, an http or https address only.</summary>
public sealed class HelpLink(MenuNotice notice) : Behaviour
{
    public void Open()
    {
        if (!App.OpenLink(GameSettings.Of(Engine).HelpLink)) notice.Refuse(MenuNotice.LinkRefusedText);
    }
}
