/*
 * Keeps a password as a hash, and login tokens as digests with an expiry. SetPassword and
 * IssueToken write them, while HasPassword and HasToken test what a client sends against them.
 * IssueToken's return value is the one chance to learn a token, since it cannot be read back from
 * its digest.
 */
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;

namespace Alderwake.PracticeServer;

/// <summary>An account of the account service. Neither its password nor its tokens are kept in the clear.</summary>
public sealed class Account
{
    const int TokensKept = 8;

    static readonly TimeSpan TokenLife = TimeSpan.FromDays(30);

    public int Id { get; init; }

    public string Name { get; init; } = "";

    public DateTimeOffset Born { get; init; }

    public string PasswordHash { get; set; } = "";

    public List<Token> Tokens { get; init; } = [];

    /// <summary>The language of its client's last request.</summary>
    public string Language { get; set; } = Phrasebook.English;

    public void SetPassword(string password, int rounds) => PasswordHash = Hasher(rounds).HashPassword(this, password);

    /// <summary>
    /// The stored hash carries its own round count, which verification uses, so the 1 here need not
    /// match the rounds given to SetPassword.
    /// </summary>
    public bool HasPassword(string password) =>
        Hasher(1).VerifyHashedPassword(this, PasswordHash, password) != PasswordVerificationResult.Failed;

    public string IssueToken(DateTimeOffset now)
    {
        var token = RandomNumberGenerator.GetHexString(48, lowercase: true);
        Tokens.Add(new(Digest(token), now + TokenLife));
        // Tokens stand in order of issue, so a ninth pushes out the oldest.
        if (Tokens.Count > TokensKept)
            Tokens.RemoveAt(0);
        return token;
    }

    /// <summary>
    /// The expiry counts from the issue, and use does not extend it.
    /// </summary>
    public bool HasToken(string token, DateTimeOffset now) =>
        Tokens.Exists(issued => issued.Digest == Digest(token) && now < issued.Expires);

    /// <summary>
    /// Unsalted, so that equal tokens give equal digests for HasToken to compare.
    /// </summary>
    static string Digest(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    static PasswordHasher<Account> Hasher(int rounds) =>
        new(Options.Create(new PasswordHasherOptions { IterationCount = rounds }));

    public sealed record Token(string Digest, DateTimeOffset Expires);
}
