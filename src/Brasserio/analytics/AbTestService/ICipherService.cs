using System.Security.Cryptography;

namespace Brasserio.Packages.Lumeo;

/// <summary>AES over UTF-8 text with zero padding, as Base64; <c>blockSize</c> in bits.</summary>
public interface ICipherService
{
    string Encrypt(string textToEncrypt, string passPhrase, int blockSize, CipherMode cipherMode);

    string Decrypt(string cipherText, string passPhrase, int blockSize, CipherMode cipherMode);
}
