/*
 * Builds a lookup from the marked methods of all features once, then serves each command line from
 * it. Run finds the handler by channel and first word, converts the following words to the
 * method's parameter types, calls it and returns its line. Refusals and faults from conversion or
 * from the method become failure replies under the handler's own number.
 */
using System.Reflection;

namespace Alderwake.PracticeServer;

/// <summary>Finds the method that answers a command line and hands it the words.</summary>
sealed class CommandTable
{
    /// <summary>
    /// The channel is part of the key, so one word can mean different things on different channels.
    /// </summary>
    readonly Dictionary<(Channel, string), Handler> handlers = [];
    readonly Realm realm;

    public CommandTable(Realm realm, IEnumerable<Feature> features)
    {
        this.realm = realm;
        // Add throws on a repeated channel and word, so two methods claiming the same command stop
        // the table from being built.
        foreach (var (feature, method, command) in Marked.Methods<CommandAttribute>(features))
            handlers.Add((command.On, command.Word), new(feature, method, command.RefusedAs));
    }

    /// <summary>Runs the command of a connection, or of a resident, who has none. Returns the reply.</summary>
    public Line? Run(Channel channel, Link? link, Role? sender, string line)
    {
        var words = new Words(line);
        var word = words.Next();
        if (!handlers.TryGetValue((channel, word), out var handler))
            return new Refusal("practiceUnknownCommand").ToLine(CommandAttribute.FailureTip, Language());
        var parameters = handler.Method.GetParameters();
        // The first parameter's type decides who is passed: the connection itself, or the role,
        // which is null before login.
        object? from = parameters[0].ParameterType == typeof(Link) ? link : sender;
        // Positions are reported on a fresh connection before its login has been answered.
        if (from is null)
            return null;
        try
        {
            // Parameters must be taken in declared order, as each Take consumes words from the
            // same reader.
            object?[] arguments = [from, .. parameters.Skip(1).Select(parameter => Take(parameter, words))];
            // A method that returns nothing yields null here, hence no reply.
            return Marked.Call(handler.Feature, handler.Method, arguments) as Line;
        }
        catch (Refusal refusal)
        {
            return refusal.ToLine(handler.RefusedAs, Language());
        }
        catch (Exception fault)
        {
            // Anything but a Refusal is unexpected: it is reported to the realm, and the player
            // gets only a general failure.
            realm.Report(fault);
            return new Refusal("practiceFault").ToLine(handler.RefusedAs, Language());
        }

        // Only a refusal needs it, and finding it searches the accounts.
        string Language() => (sender ?? link?.Role)?.Language ?? Phrasebook.English;
    }

    /// <summary>
    /// Converts the next word or words to one parameter. With none left, an optional parameter gets
    /// its default, while a required one still goes to its reader.
    /// </summary>
    object? Take(ParameterInfo parameter, Words words)
    {
        if (words.IsEmpty && parameter.HasDefaultValue)
            return parameter.DefaultValue;
        // Unwraps nullable types, so an int? is read just like an int.
        return (Nullable.GetUnderlyingType(parameter.ParameterType) ?? parameter.ParameterType) switch
        {
            var type when type == typeof(string) => words.Next(),
            var type when type == typeof(int) => words.NextInt(),
            var type when type == typeof(float) => words.NextFloat(),
            var type when type == typeof(Id) => words.NextId(),
            var type when type == typeof(Role) => TakeRole(words),
            var type when type == typeof(Words) => words,
            { IsEnum: true } type => Enum.TryParse(type, words.Next(), ignoreCase: true, out var member)
            && Enum.IsDefined(type, member)
                ? member
                : throw Refusal.Malformed,
            var type => throw new NotSupportedException($"A command cannot take a {type.Name}."),
        };
    }

    /// <summary>
    /// A role's id is two words, such as "10000007 0". The first finds the role, and the second
    /// must be skipped or the next parameter would receive it.
    /// </summary>
    Role TakeRole(Words words)
    {
        if (realm.FindRole(words.Next()) is not { HasPlayed: true } role)
            throw new Refusal("practiceNoSuchPlayer");
        words.Skip(Role.IdSuffix);
        return role;
    }

    sealed record Handler(Feature Feature, MethodInfo Method, int RefusedAs);
}
