using System.Security.Cryptography;
using System.Text;

namespace Brasserio.Packages.Lumeo;

/// <summary>
/// The key is the pass phrase's UTF-8 bytes (16, 24 or 32 of them); the last block is filled with zero bytes, which a
/// decryption leaves at the end of the text.
/// </summary>
public sealed class CipherService : ICipherService
{
    public string Encrypt(string textToEncrypt, string passPhrase, int blockSize, CipherMode cipherMode)
    {
        using var aes = Create(passPhrase, blockSize, cipherMode);
        var plain = new UTF8Encoding(false).GetBytes(textToEncrypt);
        return Convert.ToBase64String(aes.EncryptEcb(plain, PaddingMode.Zeros));
    }

    public string Decrypt(string cipherText, string passPhrase, int blockSize, CipherMode cipherMode)
    {
        using var aes = Create(passPhrase, blockSize, cipherMode);
        return Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(cipherText), PaddingMode.None));
    }

    private static Aes Create(string passPhrase, int blockSize, CipherMode cipherMode)
    {
        // AES has one block size; only ECB needs no initialisation vector, which the format has nowhere to carry.
        if (blockSize != 128) throw new ArgumentOutOfRangeException(nameof(blockSize), blockSize, "AES blocks are 128 bits.");
        if (cipherMode != CipherMode.ECB) throw new ArgumentOutOfRangeException(nameof(cipherMode), cipherMode, "The info string is enciphered in ECB mode.");
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(passPhrase);
        return aes;
    }
}
