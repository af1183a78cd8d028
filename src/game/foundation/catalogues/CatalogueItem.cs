using System.Text.Json.Serialization;

namespace Tallgrass.Foundation;

/// <summary>A gun, a car or a trailer: something that the player comes to own once and for all.</summary>
public abstract class CatalogueItem
{
    public const string ID_UNDEFINED = "UNDEFINED";

    /// <summary>Shown when the item is not <see cref="localized"/>.</summary>
    public string name = "";

    /// <summary>The root of the item's stored keys, which all catalogues share.</summary>
    public string id = ID_UNDEFINED;

    public bool localized = true;
    public string localizedId = "";

    /// <summary>What the hunt creates.</summary>
    public Template? template;

    public LockType lockType;
    public int cost;

    /// <summary>Nothing locks an item again, so any value written unlocks it.</summary>
    [JsonIgnore]
    public bool Unlocked { get => Preferences.GetInt(HashedKey.Of(id)) == 1; set => Preferences.SetInt(HashedKey.Of(id), 1); }

    /// <summary>Free or unlocked.</summary>
    public bool Owned => lockType == LockType.NONE || Unlocked;

    /// <summary>Writes the display name into a label. One that follows the player's language goes on doing so.</summary>
    public void ShowName(Text? label)
    {
        (label as LocalizedText)?.TextID = localized ? localizedId : "";
        label?.Value = localized ? LangManager.Translate(localizedId) : name;
    }

    /// <summary>The first item with the id.</summary>
    internal static T? Find<T>(IReadOnlyList<T> items, string? id) where T : CatalogueItem
    {
        for (int i = 0; i < items.Count; i++)
        {
            if (items[i].id == id)
                return items[i];
        }
        return null;
    }
}
