using System.Globalization;
using System.Security.Cryptography;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Outings.Notes;

/// <summary>
/// A notebook's lock code is the player's own secret, so the save never holds it: it holds
/// "pbkdf2-sha256$iterations$salt$hash" (salt and hash in base64), a slow salted one-way digest.
/// The salt is made once per install and kept in the save; the digest carries the salt and
/// iteration count it was made with, so a later change of either still checks old locks. An older
/// save may hold the code itself as a four-digit number: it opens the lock once and is replaced
/// by a digest at that moment, and any lock set again is stored as a digest.
/// </summary>
public static class LockCodes
{
    public const string Scheme = "pbkdf2-sha256";
    public const int Iterations = 100_000;
    public const int SaltBytes = 16;
    public const int HashBytes = 32;

    /// <summary>Codes on the four-digit wheel: 0000 to 9999.</summary>
    public const int Largest = 9999;

    /// <summary>Stores the digest of <paramref name="code"/> as notebook <paramref name="notebook"/>'s lock code.</summary>
    public static void Set(IPreferenceStore prefs, int notebook, int code)
    {
        CheckCode(code);
        prefs.Write(OutingKeys.NoteLockDigest(notebook), Digest(code, InstallSalt(prefs), Iterations));
    }

    /// <summary>True when no code is stored at all: such a notebook opens with any code.</summary>
    public static bool None(IPreferenceStore prefs, int notebook) =>
        Stored(prefs, notebook) == null && PlainCode(prefs, notebook) == null;

    /// <summary>
    /// Whether <paramref name="code"/> opens notebook <paramref name="notebook"/>. A plain code found
    /// in the save is compared as it is and, when it matches, replaced by its digest at once.
    /// </summary>
    public static bool Opens(IPreferenceStore prefs, int notebook, int code)
    {
        if (code is < 0 or > Largest) return false;
        string? stored = Stored(prefs, notebook);
        if (stored != null && TryParse(stored, out int iterations, out byte[] salt, out byte[] hash))
            return CryptographicOperations.FixedTimeEquals(Hash(code, salt, iterations), hash);

        int? plain = PlainCode(prefs, notebook);
        if (plain == null) return stored == null;
        if (plain != code) return false;
        Set(prefs, notebook, code);
        prefs.Save();
        return true;
    }

    /// <summary>The stored value names a digest of this scheme that can be read back.</summary>
    public static bool IsDigest(string? value) => value != null && TryParse(value, out _, out _, out _);

    /// <summary>The install's salt, made at the first lock ever set and kept in the save.</summary>
    public static byte[] InstallSalt(IPreferenceStore prefs)
    {
        string saved = prefs.Read(NoteKeys.LockSalt);
        if (saved.Length > 0)
        {
            try
            {
                byte[] salt = Convert.FromBase64String(saved);
                if (salt.Length == SaltBytes) return salt;
            }
            catch (FormatException) { }
        }
        byte[] fresh = RandomNumberGenerator.GetBytes(SaltBytes);
        prefs.Write(NoteKeys.LockSalt, Convert.ToBase64String(fresh));
        return fresh;
    }

    public static string Digest(int code, byte[] salt, int iterations)
    {
        CheckCode(code);
        return string.Join('$', Scheme, iterations.ToString(CultureInfo.InvariantCulture),
            Convert.ToBase64String(salt), Convert.ToBase64String(Hash(code, salt, iterations)));
    }

    private static byte[] Hash(int code, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(code.ToString("D4", CultureInfo.InvariantCulture), salt, iterations, HashAlgorithmName.SHA256, HashBytes);

    private static bool TryParse(string value, out int iterations, out byte[] salt, out byte[] hash)
    {
        iterations = 0;
        salt = hash = [];
        string[] parts = value.Split('$');
        if (parts.Length != 4 || parts[0] != Scheme) return false;
        if (!int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out iterations) || iterations < 1 || iterations > 10_000_000) return false;
        try
        {
            salt = Convert.FromBase64String(parts[2]);
            hash = Convert.FromBase64String(parts[3]);
        }
        catch (FormatException)
        {
            return false;
        }
        return salt.Length > 0 && hash.Length == HashBytes;
    }

    private static string? Stored(IPreferenceStore prefs, int notebook)
    {
        string value = prefs.Read(OutingKeys.NoteLockDigest(notebook), "\0");
        return value == "\0" || value.Length == 0 ? null : value;
    }

    /// <summary>The code of an older save: a number under the key, or four digits as text.</summary>
    private static int? PlainCode(IPreferenceStore prefs, int notebook)
    {
        IntKey plainKey = OutingKeys.NoteLockPlainCode(notebook);
        int a = prefs.Read(plainKey, -1), b = prefs.Read(plainKey, -2);
        if (a == b) return a is >= 0 and <= Largest ? a : null;
        string? text = Stored(prefs, notebook);
        if (text != null && text.Length is > 0 and <= 4 && text.All(char.IsAsciiDigit))
            return int.Parse(text, CultureInfo.InvariantCulture);
        return null;
    }

    private static void CheckCode(int code)
    {
        if (code is < 0 or > Largest) throw new ArgumentOutOfRangeException(nameof(code), code, "a lock code has four digits");
    }
}
