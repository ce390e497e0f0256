namespace Alderwake.Engine.Services;

/// <summary>The practice store's question. It names a product by the text whose key is the product's id.</summary>
public sealed class PracticeStoreScreen : ServiceScreen
{
    [Wired]
    Text productName = null!;

    Action<bool>? answered;

    public void Pay() => Answer(paid: true);

    public override void Close() => Answer(paid: false);

    internal void Ask(string product, Action<bool> answer) => (productName.Key, answered) = (product, answer);

    void Answer(bool paid)
    {
        base.Close();
        answered?.Invoke(paid);
    }
}
