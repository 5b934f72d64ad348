using System.Security.Cryptography;
using System.Text;
using Pelmira.Desktop;

namespace Pelmira.Tests.Model;

internal static class Fixture
{
    /// <summary>A machine on which one table holds rows of the test's own, so that tuning the real one changes nothing.</summary>
    public static HeadlessMachine WithTable(string name, int firstId, int lastId, Func<int, string> columns)
    {
        string rows = string.Concat(Enumerable.Range(firstId, lastId - firstId + 1).Select(id => $"{id} {columns(id)}\n"));
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(BuildSettings.TableKey);
        string asset = Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(rows), PaddingMode.PKCS7));
        return new HeadlessMachine { Assets = new Replaced(name, asset) };
    }

    /// <summary>What a start would load if the process died now.</summary>
    public static GameSaveEncData Stored()
    {
        var stored = new GameSaveEncData();
        stored.LoadPlayData();
        return stored;
    }

    public static void AssertClose(double expected, double actual) => Assert.Equal(expected, actual, Math.Abs(expected) * 1e-12);

    private sealed class Replaced(string table, string asset) : ITextAssets
    {
        private readonly ShippedTexts shipped = new();

        public string? Load(string path) => path.EndsWith("/" + table) ? asset : shipped.Load(path);
    }
}
