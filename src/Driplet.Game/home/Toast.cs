using System.Collections;
using Driplet.Platform;

namespace Driplet.Game.Home;

/// <summary>
/// A short message panel: it appears at full opacity, stays for a moment, then fades out a little
/// each frame and hides. Every toast of the game is one of these on its panel object; the panel's
/// own picture and every text inside it fade together.
/// </summary>
public sealed class Toast(Label? text) : Behaviour
{
    /// <summary>Seconds the toast stays at full opacity.</summary>
    public const float HoldSeconds = 2.5f;

    /// <summary>Alpha taken off each frame of the fade.</summary>
    public const float FadeStep = 0.05f;

    /// <summary>Frames of the fade: 1 / <see cref="FadeStep"/>.</summary>
    public const int FadeFrames = 20;

    private readonly List<Coroutine> _running = [];

    /// <summary>Makes <paramref name="panel"/> a toast that writes into <paramref name="text"/>, hidden until its first show.</summary>
    public static Toast Attach(SceneObject panel, Label? text)
    {
        Toast toast = panel.Add(new Toast(text));
        panel.SetActive(false);
        return toast;
    }

    /// <summary>The text the toast writes its message into; null when the message is in its picture.</summary>
    public Label? Text => text;

    /// <summary>True from a show until the last running copy has hidden the panel.</summary>
    public bool Running
    {
        get
        {
            _running.RemoveAll(static c => c.Finished);
            return _running.Count > 0;
        }
    }

    /// <summary>The panel's present opacity (1 while it holds, falling while it fades).</summary>
    public float Alpha { get; private set; } = 1f;

    /// <summary>
    /// Shows the toast. A running copy is stopped first unless <paramref name="alongside"/> is set;
    /// a null <paramref name="message"/> keeps the text the panel holds.
    /// </summary>
    public void Show(string? message = null, float holdSeconds = HoldSeconds, bool alongside = false)
    {
        if (!alongside) Stop();
        if (message != null && text != null) text.Text = message;
        _running.Add(StartCoroutine(Run(holdSeconds)));
    }

    /// <summary>Stops every running copy and hides the panel at once.</summary>
    public void Stop()
    {
        foreach (Coroutine c in _running) StopCoroutine(c);
        _running.Clear();
        SetAlpha(1f);
        Object.SetActive(false);
    }

    private IEnumerator Run(float holdSeconds)
    {
        SetAlpha(1f);
        Object.SetActive(true);
        yield return Wait.Seconds(holdSeconds);
        yield return Tween.Fade(FadeFrames, FadeStep, SetAlpha);
        Object.SetActive(false);
        SetAlpha(1f);
    }

    private void SetAlpha(float alpha)
    {
        Alpha = alpha;
        Fade(Object, alpha);
    }

    private static void Fade(SceneObject o, float alpha)
    {
        foreach (Component c in o.Components)
        {
            switch (c)
            {
                case Image image:
                    image.Alpha = alpha;
                    break;
                case Label label:
                    label.Color = label.Color.WithAlpha(alpha);
                    break;
            }
        }
        foreach (SceneObject child in o.Children) Fade(child, alpha);
    }
}
