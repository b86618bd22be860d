using Driplet.Platform;

namespace Driplet.Game.Outings;

/// <summary>The city's counters that have a help panel of their own.</summary>
public enum CityCounter
{
    /// <summary>The furniture counter of the city shop.</summary>
    Interior,

    /// <summary>The colour counter of the city shop.</summary>
    Reform,

    /// <summary>The bus stop to the sea.</summary>
    Tour,

    /// <summary>The food truck.</summary>
    Food,
}

/// <summary>The four counter help panels, by <see cref="CityCounter"/>.</summary>
public sealed record CounterHelpsView
{
    public required IReadOnlyList<SceneObject> Panels { get; init; }
}

/// <summary>Each counter's little help button shows its panel, and hides it when it is up.</summary>
public sealed class CounterHelps(CounterHelpsView view) : Component
{
    public void Toggle(CityCounter counter)
    {
        SceneObject panel = view.Panels[(int)counter];
        panel.SetActive(!panel.ActiveSelf);
    }

    public void CloseAll()
    {
        foreach (SceneObject panel in view.Panels) panel.SetActive(false);
    }
}

/// <summary>What the note shop offers the city's note counter: it opens over the city.</summary>
public interface INoteShop
{
    void Open();
}

/// <summary>
/// The note shop's counter in the arcade. It stays out of sight until a note shop is bound to it,
/// so the city never shows a counter that does nothing.
/// </summary>
public sealed class NoteShopCounter : Component
{
    private readonly SceneObject _counter;
    private INoteShop? _shop;

    public NoteShopCounter(SceneObject counter)
    {
        _counter = counter;
        counter.SetActive(false);
    }

    /// <summary>Binds the counter to the shop it opens, and shows it.</summary>
    public void Bind(INoteShop shop)
    {
        _shop = shop;
        _counter.SetActive(true);
    }

    public void Press()
    {
        if (_shop is INoteShop shop) shop.Open();
    }
}
