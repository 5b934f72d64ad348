/*
 * Builds the enciphered table files for seven languages. Each table is composed from its sources,
 * encrypted and written as Base64; exit code 2 means bad arguments, 1 a faulty source, which ends
 * the run and leaves the files written so far.
 */
using System.Security.Cryptography;
using System.Text;
using Pelmira.Bake;

if (args is not [string sources, string output, { Length: 32 } key] || !key.All(char.IsAsciiLetterOrDigit))
{
    Console.Error.WriteLine("Pelmira.Bake : error : expected SOURCES OUTPUT KEY, the key being 32 ASCII letters and digits.");
    return 2;
}

using var aes = Aes.Create();
// Thirty-two ASCII characters give exactly the 32 bytes of an AES-256 key.
aes.Key = Encoding.UTF8.GetBytes(key);
try
{
    foreach (string language in (string[])["kor", "eng", "jpn", "twn", "tur", "spa", "por"])
    {
        // The Korean assets have no folder of their own.
        string folder = Directory.CreateDirectory(language == "kor" ? output : Path.Combine(output, language)).FullName;
        foreach (Table table in Table.All)
        {
            byte[] text = Encoding.UTF8.GetBytes(table.Compose(sources, language));
            File.WriteAllText(Path.Combine(folder, table.Name + ".txt"), Convert.ToBase64String(aes.EncryptEcb(text, PaddingMode.PKCS7)));
        }
    }

    return 0;
}
catch (SourceException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
