using Driplet.Platform;

namespace Driplet.Game.Outings;

/// <summary>The park's event pieces: the two stalls, the sign by the path and the stalls' night looks.</summary>
public sealed record ParkEventView
{
    public required SceneObject PetStall { get; init; }
    public required SceneObject PaintingStall { get; init; }

    /// <summary>The sign by the path, with its three pictures: nothing on, the pet stall, the painting stall.</summary>
    public required Image Sign { get; init; }

    public required IReadOnlyList<Sprite?> SignPictures { get; init; }

    /// <summary>What stands at night where the pet stall would be by day.</summary>
    public required SceneObject NightEvent { get; init; }

    /// <summary>What stands at night where the painting stall would be by day.</summary>
    public required SceneObject NightPet { get; init; }
}

/// <summary>Which stall the park draws as it opens.</summary>
public enum ParkEventKind
{
    None,
    PetStall,
    PaintingStall,
}

/// <summary>
/// The random park event: a pet stall or a painting stall, drawn each time the park opens. It is
/// only left standing when the park is re-entered from the mountain; a fresh arrival from home puts
/// it away again at once.
/// </summary>
public sealed class ParkEvent(ParkEventView view)
{
    /// <summary>Draws are 0 to 4: 0–1 the pet stall, 2–3 the painting stall, 4 nothing.</summary>
    public const int Draws = 5;

    public ParkEventKind Kind { get; private set; }

    public static ParkEventKind Of(int draw) => draw switch
    {
        0 or 1 => ParkEventKind.PetStall,
        2 or 3 => ParkEventKind.PaintingStall,
        _ => ParkEventKind.None,
    };

    /// <summary>Sets the event out for <paramref name="draw"/>, in its day or night look.</summary>
    public void Show(int draw, bool night)
    {
        Kind = Of(draw);
        view.PetStall.SetActive(Kind == ParkEventKind.PetStall);
        view.PaintingStall.SetActive(Kind == ParkEventKind.PaintingStall);
        SetSign((int)Kind);
        if (!night) return;
        view.PaintingStall.SetActive(false);
        view.PetStall.SetActive(false);
        SetSign(0);
        if (Kind == ParkEventKind.None) return;
        view.Sign.Object.SetActive(false);
        view.NightEvent.SetActive(Kind == ParkEventKind.PetStall);
        view.NightPet.SetActive(Kind == ParkEventKind.PaintingStall);
    }

    /// <summary>A fresh arrival from home: no stall, the sign blank and standing.</summary>
    public void PutAway(bool night)
    {
        Kind = ParkEventKind.None;
        view.PetStall.SetActive(false);
        view.PaintingStall.SetActive(false);
        SetSign(0);
        if (!night) return;
        view.NightEvent.SetActive(false);
        view.NightPet.SetActive(false);
        view.Sign.Object.SetActive(true);
    }

    private void SetSign(int picture)
    {
        if (picture < view.SignPictures.Count && view.SignPictures[picture] is Sprite s) view.Sign.Picture = s;
    }
}
