namespace VorlanUtils;

/// <summary>A list of integers in a form that a settings asset can nest.</summary>
public sealed class SerializableInts
{
    public List<int> Values = [];
}
