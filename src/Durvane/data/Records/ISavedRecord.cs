namespace Durvane;

/// <summary>A record that names the fields which its stored text is known to hold, so that older saves can be upgraded.</summary>
public interface ISavedRecord
{
    List<string> KeyDataSave { get; set; }

    /// <summary>Checks every field against <paramref name="keys"/>, in the order of a new key list.</summary>
    void AddMissingFields(KeyList keys);
}
