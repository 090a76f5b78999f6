// The tag table of an event script: the tutorial, the town and the tunnels each declare, once, what
// happens when the player's body enters or leaves a volume of a given tag, and hand every trigger to
// the table. Tags are exact and case-sensitive; a tag with no reaction is ignored.
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Campaign.Events;

public sealed class StationTable
{
    private readonly Dictionary<string, Reaction> _entered = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Reaction> _left = new(StringComparer.Ordinal);

    /// <summary>The reaction to the player entering a volume of this tag, to fill with its steps.</summary>
    public Reaction OnEnter(string tag) => Declare(_entered, tag, "entering");

    /// <summary>The reaction to the player leaving a volume of this tag, to fill with its steps.</summary>
    public Reaction OnLeave(string tag) => Declare(_left, tag, "leaving");

    /// <summary>Runs the reaction declared for entering this tag; false when there is none.</summary>
    public bool Entered(Behaviour host, string tag) => Run(_entered, host, tag);

    /// <summary>Runs the reaction declared for leaving this tag; false when there is none.</summary>
    public bool Left(Behaviour host, string tag) => Run(_left, host, tag);

    public bool HandlesEntering(string tag) => _entered.ContainsKey(tag);

    public bool HandlesLeaving(string tag) => _left.ContainsKey(tag);

    private static Reaction Declare(Dictionary<string, Reaction> reactions, string tag, string moment)
    {
        var reaction = new Reaction(tag);
        if (!reactions.TryAdd(tag, reaction))
        {
            throw new InvalidOperationException($"The reaction to {moment} \"{tag}\" is declared twice.");
        }

        return reaction;
    }

    private static bool Run(Dictionary<string, Reaction> reactions, Behaviour host, string tag)
    {
        if (!reactions.TryGetValue(tag, out var reaction))
        {
            return false;
        }

        reaction.Run(host);
        return true;
    }
}
