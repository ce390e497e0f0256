namespace Alderwake.Client.World;

/// <summary>Finds the model that the servers mean by an id.</summary>
static class ModelSearch
{
    static OtherNpcController? Actors => Stage.FindComponent<OtherNpcController>();

    /// <summary>The model of an NPC, of goods or of a monster.</summary>
    public static Placement? Marked(string? id) =>
        Stage.FindComponent<CityGame>()?.SearchModel(id) ?? Actors?.monsterDic[id]?.Placement;

    /// <summary>The model of anyone who can speak, players included.</summary>
    public static Placement? Speaker(string? id) => Marked(id) ?? Actors?.RetriveTarget(id);
}
