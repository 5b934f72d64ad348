namespace Pelmira.Engine;

/// <summary>
/// The device's key-value store. A read of a key that is missing, or holds another type, yields the
/// fallback. Writes are visible at once and survive the process from the next flush on.
/// </summary>
public interface IStoredSettings
{
    bool HasKey(string key);

    int GetInt(string key, int fallback);

    float GetFloat(string key, float fallback);

    string GetString(string key, string fallback);

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    void Delete(string key);

    void Flush();
}
