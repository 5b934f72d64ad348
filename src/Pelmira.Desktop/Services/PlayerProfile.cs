using System.Security.Cryptography;
using System.Text.Json.Serialization;

namespace Pelmira.Desktop;

/// <param name="Achievements">Progress in percent, by id.</param>
/// <param name="Scores">The best on each board, by id.</param>
internal sealed record PlayerProfile(string Id, Dictionary<string, double> Achievements, Dictionary<string, long> Scores)
{
    public static PlayerProfile New() => new($"P-{RandomNumberGenerator.GetHexString(4)}-{RandomNumberGenerator.GetHexString(4)}", [], []);
}

/// <summary>What lies beside a saved game.</summary>
internal sealed record SavedGameNote(string Version, TimeSpan PlayedTime, string Description);

[JsonSourceGenerationOptions(WriteIndented = true, RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(PlayerProfile))]
[JsonSerializable(typeof(SavedGameNote))]
internal sealed partial class ServiceJson : JsonSerializerContext;
