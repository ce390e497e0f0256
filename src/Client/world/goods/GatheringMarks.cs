namespace Alderwake.Client.World;

/// <summary>Marks a model as a fishing spot.</summary>
public sealed class GoodsFishMsg : Component;

/// <summary>Marks a model as a herb.</summary>
public sealed class GoodsGatherGrassMsg : Component;

/// <summary>Marks a model as an ore vein.</summary>
public sealed class GoodsGatherOreMsg : Component;
