using System.Security.Cryptography;
using System.Text;
using BallGame.Engine;

namespace BallGame.foundation;

/// <summary>DES (CBC, PKCS#7) enciphering of the save record, as Base64 text, and two MD5 digests. The 8-byte initialisation vector is
/// a build setting: the environment value BALLGAME_SAVE_IV (8 ASCII characters), else <see cref="DefaultIv"/>.</summary>
public static class StringEncryption
{
    public const string IvSetting = "BALLGAME_SAVE_IV";
    public const string DefaultIv = "Vsk8Bl1v";

    static readonly Lazy<byte[]> keys = new(() => ReadIv(Environment.GetEnvironmentVariable(IvSetting)));

    /// <summary>The initialisation vector, read once for the process.</summary>
    public static byte[] Keys => keys.Value;

    internal static byte[] ReadIv(string? setting)
    {
        if (string.IsNullOrEmpty(setting))
        {
            return Encoding.ASCII.GetBytes(DefaultIv);
        }
        if (setting.Length == 8 && setting.All(c => c >= 0x20 && c < 0x7f))
        {
            return Encoding.ASCII.GetBytes(setting);
        }
        Log.Warn($"{IvSetting} must be 8 ASCII characters; the built-in default is used");
        return Encoding.ASCII.GetBytes(DefaultIv);
    }

    /// <summary>Base64 of the enciphered UTF-8 text; the key is the first 8 characters of the key text. Empty text,
    /// and any failure, give the input back unchanged.</summary>
    public static string EncryptDES(string encryptString, string encryptKey) => EncryptDES(encryptString, encryptKey, Keys);

    internal static string EncryptDES(string encryptString, string encryptKey, byte[] iv)
        => string.IsNullOrEmpty(encryptString) ? encryptString : Encipher(encryptString, encryptKey, iv) ?? encryptString;

    /// <summary>As <see cref="EncryptDES(string, string)"/>, of characters.</summary>
    public static string EncryptDES(ReadOnlySpan<char> plain, string encryptKey)
        => plain.IsEmpty ? "" : Encipher(plain, encryptKey, Keys) ?? new string(plain);

    /// <summary>Base64 of the enciphered text, or null when it could not be enciphered.</summary>
    static string? Encipher(ReadOnlySpan<char> plain, string encryptKey, byte[] iv)
    {
        try
        {
            var key = Encoding.UTF8.GetBytes(encryptKey[..Math.Min(8, encryptKey.Length)]);
            using var des = DES.Create();
            des.Key = key;
            var bytes = new byte[Encoding.UTF8.GetByteCount(plain)];
            Encoding.UTF8.GetBytes(plain, bytes);
            return Convert.ToBase64String(des.EncryptCbc(bytes, iv, PaddingMode.PKCS7));
        }
        catch (Exception e) when (e is CryptographicException or ArgumentException or PlatformNotSupportedException)
        {
            Log.Warn($"the save record could not be enciphered ({e.Message}); it is stored as plain text");
            return null;
        }
    }

    /// <summary>The deciphered text; the key is the UTF-8 bytes of the whole key text. Empty text is returned
    /// unchanged; a failure logs "catch" and returns the input.</summary>
    public static string DecryptDES(string? decryptString, string decryptKey) => TryDecryptDES(decryptString, decryptKey, out var text) ? text : decryptString ?? "";

    /// <summary>As <see cref="DecryptDES"/>, telling whether deciphering worked (empty input counts as worked).</summary>
    internal static bool TryDecryptDES(string? decryptString, string decryptKey, out string text) => TryDecryptDES(decryptString, decryptKey, Keys, out text);

    internal static bool TryDecryptDES(string? decryptString, string decryptKey, byte[] iv, out string text)
    {
        text = decryptString ?? "";
        if (string.IsNullOrEmpty(decryptString))
        {
            return true;
        }
        try
        {
            using var des = DES.Create();
            des.Key = Encoding.UTF8.GetBytes(decryptKey);
            text = Encoding.UTF8.GetString(des.DecryptCbc(Convert.FromBase64String(decryptString), iv, PaddingMode.PKCS7));
            return true;
        }
        catch (Exception e) when (e is CryptographicException or FormatException or ArgumentException or PlatformNotSupportedException)
        {
            Log.Warn("catch");
            return false;
        }
    }

    /// <summary>The MD5 digest of the text in the named character set (an unknown name falls back to UTF-8), as
    /// 32 lower-case hex digits.</summary>
    public static string GetMD5_32(string s, string _input_charset)
    {
        Encoding encoding;
        try
        {
            encoding = Encoding.GetEncoding(_input_charset);
        }
        catch (ArgumentException)
        {
            Log.Warn($"GetMD5_32: no character set \"{_input_charset}\"; UTF-8 is used");
            encoding = Encoding.UTF8;
        }
        return Convert.ToHexStringLower(MD5.HashData(encoding.GetBytes(s)));
    }

    /// <summary>Bytes 4 to 11 of the MD5 digest of the text (UTF-8, the platform's default), as 16 upper-case
    /// hex digits.</summary>
    public static string GetMd5_16(string ConvertString) => Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(ConvertString)), 4, 8);
}
