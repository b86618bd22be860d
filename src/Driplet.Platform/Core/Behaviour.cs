using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Driplet.Platform;

/// <summary>
/// Base of every controller. The engine calls <see cref="Awake"/> on every behaviour of a place,
/// then <see cref="Start"/> on every one, then <see cref="Update"/> once a frame while the object is shown.
/// </summary>
public abstract class Behaviour : Component
{
    internal bool Woken;
    internal bool Started;

    protected internal virtual void Awake() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnApplicationQuit() { }

    // ---- services, as controllers spell them ------------------------------------------------

    protected IPreferenceStore Prefs => Engine.Services.Prefs;
    protected IClock Clock => Engine.Services.Clock;
    protected IRandom Random => Engine.Services.Random;
    protected IResources Resources => Engine.Services.Resources;
    protected IApp App => Engine.Services.App;
    protected ILog Log => Engine.Services.Log;
    protected InputState Input => Engine.Input;
    protected GameTime Time => Engine.Time;

    // ---- timed sequences --------------------------------------------------------------------

    /// <summary>Starts a sequence; it runs at once up to its first wait.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => Engine.Coroutines.Start(this, routine, null);

    /// <summary>Starts the parameterless iterator method of this class with the given name.</summary>
    public Coroutine StartCoroutine(string methodName)
    {
        MethodInfo method = RoutineMethods.Find(GetType(), methodName);
        var routine = (IEnumerator)method.Invoke(this, null)!;
        return Engine.Coroutines.Start(this, routine, methodName);
    }

    /// <summary>Stops the sequences this behaviour started under that name; others run on.</summary>
    public void StopCoroutine(string methodName) => Engine.Coroutines.StopByName(this, methodName);

    public void StopCoroutine(Coroutine? coroutine)
    {
        if (coroutine != null) Engine.Coroutines.Stop(coroutine);
    }

    public void StopAllCoroutines() => Engine.Coroutines.StopAll(this);

    // ---- lookups ----------------------------------------------------------------------------

    protected SceneObject? FindWithTag(string tag) => Engine.FindWithTag(tag);
    protected SceneObject? Find(string name) => Engine.Find(name);

    private static class RoutineMethods
    {
        // Shared by every engine in the process (tests run several at once on other threads).
        private static readonly ConcurrentDictionary<(Type, string), MethodInfo> Cache = new();

        public static MethodInfo Find(Type type, string name)
        {
            if (Cache.TryGetValue((type, name), out MethodInfo? found)) return found;
            for (Type? t = type; t != null; t = t.BaseType)
            {
                MethodInfo? m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
                if (m != null && typeof(IEnumerator).IsAssignableFrom(m.ReturnType))
                {
                    Cache[(type, name)] = m;
                    return m;
                }
            }
            throw new MissingMethodException(type.Name, name);
        }
    }
}
