/*
 * Parses the text of a condition into terms that must all hold, and tests them against an
 * animator's parameters. A bare name and a negated one become comparisons with zero, so a test is
 * one float comparison per term.
 */
using System.Globalization;

namespace Quenlar.Engine.Animation;

/// <summary>A test of an animator's parameters, such as <c>Shot</c>, <c>not Attack</c> or <c>Targeting and Speed > 0.1</c>.</summary>
internal sealed record Condition(Condition.Term[] Terms) : IContentValue<Condition>
{
    public static Condition Read(ContentValue value) => new([.. value.Text.Split(" and ").Select(term => ReadTerm(term, value))]);

    public bool Holds(AnimatorParameters parameters)
    {
        foreach (var term in Terms)
        {
            if (!term.Holds(parameters[term.Id]))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// 'Speed &gt; 0.1' must have spaces around the sign, as the parts are told apart by splitting.
    /// The invariant culture keeps 0.1 readable where the decimal mark is a comma.
    /// </summary>
    private static Term ReadTerm(string text, ContentValue value) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
    {
        [var name] => new Term(name, "!=", 0),
        ["not", var name] => new Term(name, "==", 0),
        [var name, ("<" or ">" or "==" or "!=") and var sign, var number]
            when float.TryParse(number, CultureInfo.InvariantCulture, out var limit) => new Term(name, sign, limit),
        _ => throw value.Mistake($"'{text}' is not a condition like 'Open', 'not Open' or 'Speed > 0.1'"),
    };

    internal readonly record struct Term(string Name, string Sign, float Limit)
    {
        /// <summary>
        /// Hashed once on reading, so that tests look parameters up by number.
        /// </summary>
        public int Id { get; } = Animator.Hash(Name);

        /// <summary>
        /// The first character is enough, since the four signs ReadTerm lets through all start
        /// differently.
        /// </summary>
        public bool Holds(float value) => Sign[0] switch
        {
            '<' => value < Limit,
            '>' => value > Limit,
            '=' => value == Limit,
            _ => value != Limit,
        };
    }
}
