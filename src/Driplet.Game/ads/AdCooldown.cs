using System.Collections;
using Driplet.Game.Navigation;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Ads;

/// <summary>The ad button and the little radio playing beside it.</summary>
public sealed record AdButtonView
{
    public required SceneObject Button { get; init; }
    public required SceneObject Radio { get; init; }
}

/// <summary>When a place shows its ad button once the cool-down is over.</summary>
public enum AdButtonRule
{
    /// <summary>The first room and the park's outings: on an outing to the park, or in the first view.</summary>
    FirstCounter,

    /// <summary>The second room and the city: away from the park, in the first view only.</summary>
    SecondCounter,

    /// <summary>Always, once the cool-down is over.</summary>
    Always,
}

/// <summary>
/// A place's ad cool-down: once a second while the place is open the saved seconds run down by
/// one (to -1 at the least) and the button rests while any are left; every frame after that the
/// place's rule decides whether the button is offered. After a reward writes 240 the button comes
/// back 241 seconds later; with nothing saved it comes a second after the place opens.
/// </summary>
public sealed class AdCooldown(AdButtonView view, IntKey key, int defaultSeconds, AdButtonRule rule) : Behaviour
{
    public const float TickSeconds = 1f;

    private Coroutine? _counter;

    /// <summary>The seconds the counter last wrote; below 0 once the cool-down is over.</summary>
    public int Running { get; private set; }

    public IntKey Key => key;

    protected override void Start() => Restart();

    /// <summary>Hides the button and counts afresh from the saved seconds.</summary>
    public void Restart()
    {
        StopCoroutine(_counter);
        Running = 0;
        Hide();
        _counter = StartCoroutine(Count());
    }

    private IEnumerator Count()
    {
        while (true)
        {
            yield return Wait.Seconds(TickSeconds);
            int s = Prefs.Read(key, defaultSeconds);
            if (s >= 0) Hide();
            Running = Math.Max(s - 1, -1);
            Prefs.Write(key, Running);
        }
    }

    protected override void Update()
    {
        if (Running >= 0) return;
        switch (rule)
        {
            case AdButtonRule.FirstCounter:
                Offer(Whereabouts.CurrentTrip(Prefs) == Trip.Park || Prefs.Read(NavigationKeys.Front) == (int)PlaceView.First);
                break;
            case AdButtonRule.SecondCounter:
                if (Whereabouts.CurrentTrip(Prefs) != Trip.Park) Offer(Prefs.Read(NavigationKeys.Front) == (int)PlaceView.First);
                break;
            default:
                Offer(true);
                break;
        }
    }

    private void Hide() => Offer(false);

    private void Offer(bool shown)
    {
        if (view.Button.ActiveSelf != shown) view.Button.SetActive(shown);
        if (view.Radio.ActiveSelf != shown) view.Radio.SetActive(shown);
    }
}
