namespace Tinkerfield.Game.Serialisation;

/// <summary>
/// The declared types of what a list or a dictionary holds; none for a collection that is not generic.
/// </summary>
internal static class CollectionTypes
{
    public static Type? ItemOf(Type list) => ArgumentsOf(list, typeof(List<>))?[0];

    public static (Type? Key, Type? Value) PairOf(Type dictionary) =>
        ArgumentsOf(dictionary, typeof(Dictionary<,>)) is [var key, var value] ? (key, value) : default;

    /// <summary>The indices of the first element of every row, with the last index but one running fastest.</summary>
    public static IEnumerable<int[]> RowsOf(Array array) => Enumerable.Range(0, array.Rank - 1).Aggregate(
        (IEnumerable<int[]>)[[]],
        (rows, dimension) => rows.SelectMany(
            _ => Enumerable.Range(0, array.GetLength(dimension)), (row, index) => (int[])[.. row, index]));

    private static Type[]? ArgumentsOf(Type type, Type definition) => type.Lineage()
        .FirstOrDefault(each => each.IsGenericType && each.GetGenericTypeDefinition() == definition)
        ?.GenericTypeArguments;
}
