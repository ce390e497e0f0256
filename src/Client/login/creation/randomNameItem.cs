namespace Alderwake.Client.Login;

/// <summary>A view that takes a suggested name.</summary>
public interface ITakesName
{
    void CurrentClickName(string name);
}

/// <summary>One suggested name.</summary>
public sealed class randomNameItem : ListCell<string>
{
    [Wired]
    Text nameText = null!;

    protected override void Show(string name) => nameText.Value = name;

    void Click() => Owner.GetInAncestors<ITakesName>()?.CurrentClickName(Item);
}
