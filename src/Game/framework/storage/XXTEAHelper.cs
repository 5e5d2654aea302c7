using System.Buffers.Binary;
using System.Text;

namespace Yardbird.Framework;

/// <summary>
/// The cipher of the saved files: XXTEA over the whole file as one block, whose last word holds the plain length.
/// It keeps casual editors out and no more; there is no checksum.
/// </summary>
public static class XXTEAHelper
{
    private const uint Delta = 0x9E3779B9;

    /// <summary>The key counts as UTF-16, so only its first eight characters matter.</summary>
    public static byte[] Encrypt(byte[] data, string key) => Encrypt(data, Encoding.Unicode.GetBytes(key));

    /// <summary>Throws when the length word makes no sense, as it mostly does after damage or with a wrong key.</summary>
    public static byte[] Decrypt(byte[] data, string key) => Decrypt(data, Encoding.Unicode.GetBytes(key));

    public static byte[] Encrypt(byte[] data, byte[] key) =>
        data is [] ? data : ToByteArray(Encrypt(ToUInt32Array(data, true), ToUInt32Array(key, false)), false);

    public static byte[] Decrypt(byte[] data, byte[] key) =>
        data is [] ? data : ToByteArray(Decrypt(ToUInt32Array(data, false), ToUInt32Array(key, false)), true);

    /// <summary>Works in place and returns <paramref name="words"/>.</summary>
    public static uint[] Encrypt(uint[] words, uint[] key)
    {
        for (var round = 1u; round <= Rounds(words); round++)
        for (var p = 0; p < words.Length; p++)
            words[p] += Mix(words, p, round * Delta, key);
        return words;
    }

    /// <summary>Works in place and returns <paramref name="words"/>.</summary>
    public static uint[] Decrypt(uint[] words, uint[] key)
    {
        for (var round = Rounds(words); round >= 1; round--)
        for (var p = words.Length - 1; p >= 0; p--)
            words[p] -= Mix(words, p, round * Delta, key);
        return words;
    }

    public static uint[] ToUInt32Array(byte[] bytes, bool includeLength)
    {
        var words = new uint[(bytes.Length + 3) / 4 + (includeLength ? 1 : 0)];
        for (var i = 0; i < bytes.Length; i++)
            words[i / 4] |= (uint)bytes[i] << 8 * (i % 4);
        if (includeLength)
            words[^1] = (uint)bytes.Length;
        return words;
    }

    public static byte[] ToByteArray(uint[] words, bool includeLength)
    {
        var bytes = new byte[words.Length * 4];
        for (var i = 0; i < words.Length; i++)
            BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(i * 4), words[i]);
        if (!includeLength)
            return bytes;
        return words[^1] <= bytes.Length
            ? bytes[..(int)words[^1]]
            : throw new InvalidDataException("The file is damaged or was written with another key.");
    }

    private static uint Rounds(uint[] words) => words.Length < 2 ? 0 : 6 + 52 / (uint)words.Length;

    private static uint Mix(uint[] words, int p, uint sum, uint[] key)
    {
        var z = words[(p + words.Length - 1) % words.Length];
        var y = words[(p + 1) % words.Length];
        var k = (p ^ (sum >> 2)) & 3;
        return (((z >> 5) ^ (y << 2)) + ((y >> 3) ^ (z << 4))) ^ ((sum ^ y) + ((k < key.Length ? key[k] : 0) ^ z));
    }
}
