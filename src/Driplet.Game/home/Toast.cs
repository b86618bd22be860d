using System.Collections;
using Driplet.Platform;

namespace Driplet.Game.Home;

/// <summary>
/// A short message panel: it appears at full opacity, stays for a moment, then fades out a little
/// each frame and hides. Every toast of the game is one of these on its panel object; the panel's
/// own picture and every text inside it fade together.
/// </summary>
public sealed class Toast : Behaviour
{
    /// <summary>Seconds the toast stays at full opacity.</summary>
    public const float HoldSeconds = 2.5f;

    /// <summary>Alpha taken off each frame of the fade.</summary>
    public const float FadeStep = 0.05f;

    /// <summary>Frames of the fade: 1 / <see cref="FadeStep"/>.</summary>
    public const int FadeFrames = 20;

    /// <summary>The text the toast writes its message into; null when the message is in its picture.</summary>
    public Label? Text;

    private readonly List<Coroutine> _running = new();

    /// <summary>Makes <paramref name="panel"/> a toast that writes into <paramref name="text"/>, hidden until its first show.</summary>
    public static Toast Attach(SceneObject panel, Label? text)
    {
        Toast toast = panel.Add<Toast>();
        toast.Text = text;
        panel.SetActive(false);
        return toast;
    }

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
        if (message != null && Text != null) Text.Text = message;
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
        float a = 1f;
        for (int i = 0; i < FadeFrames; i++)
        {
            a -= FadeStep;
            SetAlpha(MathF.Max(a, 0f));
            yield return null;
        }
        Object.SetActive(false);
        SetAlpha(1f);
    }

    private void SetAlpha(float a)
    {
        Alpha = a;
        Fade(Object, a);
    }

    private static void Fade(SceneObject o, float a)
    {
        foreach (Component c in o.Components)
        {
            switch (c)
            {
                case Image image:
                    image.Alpha = a;
                    break;
                case Label label:
                    label.Color = label.Color.WithAlpha(a);
                    break;
            }
        }
        foreach (SceneObject child in o.Children) Fade(child, a);
    }
}
