namespace Alderwake.PracticeServer;

/// <summary>Something to be had: goods by their key, which is also the text key of their name, or gold.</summary>
public sealed record Loot(string Goods, int Count = 1, int Grade = 0)
{
    public const string Gold = "gold";

    /// <summary>Hands it over, or refuses the command if the bag is full. Better gear is found unidentified.</summary>
    public void GiveTo(Role role)
    {
        if (Goods == Gold)
            role.Earn(gold: Count);
        else
            role.Receive(
                new Item(Goods, Count) { IsIdentified = Catalogue.Named(Goods) is not { IsGear: true, Grade: >= 3 } }
            );
    }
}

/// <summary>Each kind is also the name of the model that shows it.</summary>
public enum FindKind
{
    Sack,
    Chest,
    Ore,
    Herb,
    Fish,
    Warehouse,
}

/// <summary>Something that lies in a room and is used by walking into it.</summary>
public sealed record Find(FindKind Kind, Vector3 At, Loot? Loot = null)
{
    /// <summary>The only one who sees it, if it is not there for all.</summary>
    public Role? Owner { get; init; }

    /// <summary>A drop is gone once it is taken; everything else comes back.</summary>
    public bool IsDrop { get; init; }

    public string Name => Kind == FindKind.Sack ? Loot!.Goods : $"find{Kind}";
}
