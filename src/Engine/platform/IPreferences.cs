namespace Holdout.Engine;

/// <summary>The device's key-value store. A value is safe from the moment it is set.</summary>
public interface IPreferences
{
    /// <summary>The empty text for a key that was never set.</summary>
    string Get(string key);

    /// <summary>False when the value could not be written to lasting storage; it still reads back until the game ends.</summary>
    bool Set(string key, string value);
}
