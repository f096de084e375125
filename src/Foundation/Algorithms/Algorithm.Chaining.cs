/*
 * Lets a value flow through a chain of calls from left to right instead of through nested ones.
 * PassTo with an action hands its argument back so that the chain goes on, while PassTo with a
 * function hands on the result. Pairs and triples built along the way are unpacked into separate
 * parameters.
 */
namespace VorlanUtils;

public static partial class Algorithm
{
    public static TResult ConvertBy<T, TResult>(this T value, Func<T, TResult> converter) => converter(value);

    /// <summary>
    /// A null candidate matches no type, so the action is skipped for it.
    /// </summary>
    public static void ProceedIfMatchType<T>(this object? candidate, Action<T> action)
    {
        if (candidate is T match)
            action(match);
    }

    public static (TA, TB) MakeTuple<TA, TB>(this TA a, TB b) => (a, b);

    public static (TA, TB, TC) MakeTuple<TA, TB, TC>(this TA a, TB b, TC c) => (a, b, c);

    /// <summary>
    /// The receiver goes last here: 2.MakeTupleAppend(1) gives (1, 2), where MakeTuple would give
    /// (2, 1).
    /// </summary>
    public static (TA, TB) MakeTupleAppend<TA, TB>(this TB b, TA a) => (a, b);

    public static (TA, TB, TC) MakeTupleAppend<TA, TB, TC>(this TC c, TA a, TB b) => (a, b, c);

    public static T PassTo<T>(this T argument, Action<T> action)
    {
        action(argument);
        return argument;
    }

    public static (TA, TB) PassTo<TA, TB>(this (TA, TB) arguments, Action<TA, TB> action) =>
        arguments.PassTo(tuple => action(tuple.Item1, tuple.Item2));

    public static (TA, TB, TC) PassTo<TA, TB, TC>(this (TA, TB, TC) arguments, Action<TA, TB, TC> action) =>
        arguments.PassTo(tuple => action(tuple.Item1, tuple.Item2, tuple.Item3));

    public static TResult PassTo<T, TResult>(this T argument, Func<T, TResult> function) => function(argument);

    public static TResult PassTo<TA, TB, TResult>(this (TA, TB) arguments, Func<TA, TB, TResult> function) =>
        function(arguments.Item1, arguments.Item2);

    public static TResult PassTo<TA, TB, TC, TResult>(this (TA, TB, TC) arguments, Func<TA, TB, TC, TResult> function) =>
        function(arguments.Item1, arguments.Item2, arguments.Item3);
}
