using Microsoft.AspNetCore.DataProtection;

namespace Alderwake.Engine.Storage;

/// <summary>The store for tokens, passwords and receipts: encrypted, with keys that only the owner can read.</summary>
public sealed class SecretStore(string path, string keyFolder, Journal log) : KeyValueStore(path, log)
{
    const string Purpose = "Alderwake.Secrets";

    /// <summary>The current run's store of secrets.</summary>
    public static new SecretStore Current => Run.Current.Service<SecretStore>();

    IDataProtector Protector =>
        field ??= DataProtectionProvider
            .Create(OwnerFiles.CreateFolder(keyFolder), keys => keys.SetApplicationName(Purpose))
            .CreateProtector(Purpose);

    protected override byte[] Seal(byte[] plain) => Protector.Protect(plain);

    protected override byte[] Unseal(byte[] stored) => Protector.Unprotect(stored);
}
