/*
 * Runs AES in CBC mode, with a new cipher object from Create for each call, disposed afterwards.
 */
using System.Security.Cryptography;
using System.Text;

namespace Toneway.Game.Data;

/// <summary>Enciphers bytes with the key and vector of <see cref="SaveDataConfig"/>.</summary>
public static class AesEncryptTools
{
    public static byte[] Encrypt(byte[] bytes)
    {
        using var aes = Create();
        // The default PKCS7 padding adds 1 to 16 bytes, so 16 bytes become 32.
        return aes.EncryptCbc(bytes, aes.IV);
    }

    public static byte[] Decrypt(byte[] bytes)
    {
        using var aes = Create();
        return aes.DecryptCbc(bytes, aes.IV);
    }

    private static Aes Create()
    {
        if (SaveDataConfig.AES_KEY is not { } key || SaveDataConfig.AES_IV is not { } vector)
        {
            throw new InvalidOperationException("TONEWAY_AES_KEY and TONEWAY_AES_IV must both be set.");
        }

        var aes = Aes.Create();
        // Must come to 16, 24 or 32 bytes in UTF-8, and the vector to 16, or the setters throw.
        aes.Key = Encoding.UTF8.GetBytes(key);
        aes.IV = Encoding.UTF8.GetBytes(vector);
        return aes;
    }
}
