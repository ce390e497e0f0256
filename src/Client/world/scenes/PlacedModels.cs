namespace Alderwake.Client.World;

/// <summary>
/// The models that a scene has borrowed from the pool, by id. An id is taken from the moment its model is asked for,
/// so asking twice loads once, and a model that is no longer wanted when it arrives goes straight back.
/// </summary>
sealed class PlacedModels
{
    readonly Dictionary<string, Loan> loans = [];
    readonly Dictionary<ModelInfo.ModelType, int> counts = [];

    public bool Has(string id) => loans.ContainsKey(id);

    /// <summary>How many ids of a type are held, whether or not their models have arrived.</summary>
    public int Count(ModelInfo.ModelType type) => counts.GetValueOrDefault(type);

    /// <summary>The model, once it has arrived.</summary>
    public SceneObject? Find(string id) => loans.GetValueOrDefault(id)?.Model.IfLive();

    /// <summary>Borrows a model for an id, in place of the one it had.</summary>
    public void Load(string id, string path, ModelInfo.ModelType type, Action<SceneObject> place)
    {
        Remove(id);
        var loan = loans[id] = new Loan(type);
        counts[type] = Count(type) + 1;
        ModelManager.Instance.AsynLoadModel(path, model =>
        {
            if (loans.GetValueOrDefault(id) == loan)
                place(loan.Model = model);
            else
                ModelManager.Instance.Enqueue(model);
        });
    }

    public void Remove(string id)
    {
        if (!loans.Remove(id, out var loan))
            return;
        counts[loan.Type]--;
        if (loan.Model.IsLive())
            ModelManager.Instance.Enqueue(loan.Model);
    }

    /// <summary>Gives back all models, or all of one type.</summary>
    public void Clear(ModelInfo.ModelType? type = null)
    {
        foreach (var (id, loan) in loans.ToArray())
            if (loan.Type == (type ?? loan.Type))
                Remove(id);
    }

    /// <summary>For a scene that ends, and takes its models with it.</summary>
    public void Forget()
    {
        loans.Clear();
        counts.Clear();
    }

    sealed class Loan(ModelInfo.ModelType type)
    {
        public ModelInfo.ModelType Type => type;
        public SceneObject? Model { get; set; }
    }
}
