/*
 * Lays a sealed file out as nonce, tag and ciphertext, using AES-GCM with a key stretched from the
 * password. Seal writes that layout and Unseal reads it back, so both must agree on the sizes. The
 * name is authenticated but not stored, so the caller must supply the same one again.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tarnwick.Engine;

/// <summary>Encrypts and authenticates a file's bytes, bound to its name so that files cannot be swapped.</summary>
sealed class SaveCipher(string password)
{
    const int NonceSize = 12;
    const int TagSize = 16;
    const int HeaderSize = NonceSize + TagSize;
    const int KeySize = 32;
    const int KeyRounds = 20_000;

    /// <summary>
    /// Derived once per instance, since the rounds make it slow.
    /// </summary>
    readonly byte[] _key = Rfc2898DeriveBytes.Pbkdf2(
        password,
        "Tarnwick saves"u8,
        KeyRounds,
        HashAlgorithmName.SHA256,
        KeySize
    );

    public byte[] Seal(string name, byte[] plain)
    {
        var file = new byte[HeaderSize + plain.Length];
        var nonce = file.AsSpan(0, NonceSize);
        // GCM must not reuse a nonce under one key, so each call draws a new one.
        RandomNumberGenerator.Fill(nonce);
        using var aes = new AesGcm(_key, TagSize);
        aes.Encrypt(
            nonce,
            plain,
            file.AsSpan(HeaderSize),
            file.AsSpan(NonceSize, TagSize),
            Encoding.UTF8.GetBytes(name)
        );
        return file;
    }

    /// <returns>Null when the file is cut short, altered, or was sealed under another name or password.</returns>
    public byte[]? Unseal(string name, byte[] file)
    {
        // Exactly 28 bytes passes: that is a sealed empty array, and unseals to an empty array
        // rather than null.
        if (file.Length < HeaderSize)
            return null;
        var plain = new byte[file.Length - HeaderSize];
        using var aes = new AesGcm(_key, TagSize);
        try
        {
            aes.Decrypt(
                file.AsSpan(0, NonceSize),
                file.AsSpan(HeaderSize),
                file.AsSpan(NonceSize, TagSize),
                plain,
                Encoding.UTF8.GetBytes(name)
            );
            return plain;
        }
        catch (CryptographicException)
        {
            return null;
        }
    }
}
