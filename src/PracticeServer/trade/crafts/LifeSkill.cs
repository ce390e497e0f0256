namespace Alderwake.PracticeServer;

/// <summary>A way of making or of gathering goods.</summary>
/// <param name="Key">It also names the icon and the text of the name.</param>
public abstract record LifeSkill(string Key)
{
    /// <summary>In the order of the numbers by which clients know them, from 1.</summary>
    public static Craft[] Crafts => Written.Crafts;

    public static Gathering[] Gatherings => Written.Gatherings;

    /// <summary>The text key of what it is for.</summary>
    public string Description => $"{Key}_desc";

    /// <summary>The keys of the goods that come of it.</summary>
    public abstract IEnumerable<string> Products { get; }

    static Table Written => Data.Load<Table>("lifeSkills");

    public static T Named<T>(string key)
        where T : LifeSkill =>
        Crafts.Concat<LifeSkill>(Gatherings).OfType<T>().FirstOrDefault(skill => skill.Key == key)
        ?? throw Refusal.Malformed;

    sealed record Table(Craft[] Crafts, Gathering[] Gatherings);
}

/// <summary>A making skill, practised at the NPC who teaches it.</summary>
public sealed record Craft(string Key, string Teacher, FunctionKind Function, Recipe[] Recipes) : LifeSkill(Key)
{
    public override IEnumerable<string> Products => Recipes.Select(recipe => recipe.Makes);
}

/// <summary>A skill that grows by taking its goods from the wild.</summary>
public sealed record Gathering(string Key, string Yields) : LifeSkill(Key)
{
    /// <summary>Its own goods, and all that the crafts make of them.</summary>
    public override IEnumerable<string> Products =>
        Crafts
            .SelectMany(craft => craft.Recipes)
            .Where(recipe => recipe.Materials.ContainsKey(Yields))
            .Select(recipe => recipe.Makes)
            .Prepend(Yields);
}

/// <summary>How to make some goods, by whose key it goes.</summary>
public sealed record Recipe(string Makes, int Level, IReadOnlyDictionary<string, int> Materials, int Count = 1)
{
    /// <summary>The gold that it costs to learn.</summary>
    public int Fee => 60 * Level * Level;

    public int Experience => 20 * Level;
}
