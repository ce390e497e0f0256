namespace Alderwake.Engine.Storage;

/// <summary>The folder in which a run keeps what outlasts it.</summary>
public sealed record DataFolder(string Path)
{
    public static DataFolder Current => Run.Current.Service<DataFolder>();

    public static string DefaultPath =>
        System.IO.Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Alderwake"
        );

    /// <summary>Provides the run with this folder and the two stores in it.</summary>
    public void ProvideTo(Run run)
    {
        OwnerFiles.CreateFolder(Path);
        run.Provide(this);
        run.Provide(new KeyValueStore(Inside("settings.json"), run.Log));
        run.Provide(new SecretStore(Inside("secrets"), Inside("keys"), run.Log));
    }

    string Inside(string name) => System.IO.Path.Combine(Path, name);
}
