using Driplet.Game.Home;
using Driplet.Platform;

namespace Driplet.Game.Rooms;

/// <summary>The first room's toasts, and the texts the Japanese pictures carry instead.</summary>
public sealed record FirstRoomToasts
{
    /// <summary>A meal is still on its way; the clock's countdown of the delivery shows at its end.</summary>
    public required Toast NotReady { get; init; }

    public required Toast NeedHearts { get; init; }

    /// <summary>The ladder box waits for a higher love level.</summary>
    public required Toast Ladder { get; init; }

    /// <summary>The general notice.</summary>
    public required Toast Notice { get; init; }

    /// <summary>Texts the Japanese toast pictures already carry.</summary>
    public required IReadOnlyList<Label> PictureTexts { get; init; }

    /// <summary>A tap on the need-hearts or the not-ready toast puts both away.</summary>
    public void PutAwayRefusals()
    {
        NeedHearts.Stop();
        NotReady.Stop();
    }

    /// <summary>In the Japanese variant the pictures say it: their texts are emptied.</summary>
    public void LeaveWordsToPictures()
    {
        foreach (Label text in PictureTexts) text.Text = "";
    }
}
