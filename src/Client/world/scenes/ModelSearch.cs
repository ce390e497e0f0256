namespace Alderwake.Client.World;

/// <summary>Finds the model that the servers mean by an id.</summary>
static class ModelSearch
{
    /// <summary>The model of an NPC, of goods or of a monster.</summary>
    public static Placement? Marked(string? id) => Stage.FindComponent<CityGame>()?.SearchModel(id);

    /// <summary>The model of anyone who can speak, players included.</summary>
    public static Placement? Speaker(string? id) =>
        Marked(id) ?? (id == UserData.Instance.UserUniqueID ? UserData.Instance.myPlayer?.Placement : null);
}
