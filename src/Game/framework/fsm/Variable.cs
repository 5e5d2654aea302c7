namespace Yardbird.Framework;

/// <summary>A slot for one value of a type that its holder need not know.</summary>
public abstract class Variable
{
    public abstract Type Type { get; }

    public abstract object? GetValue();

    /// <summary>A value of another type throws and leaves the slot as it was.</summary>
    public abstract void SetValue(object? value);

    public abstract void Reset();
}

/// <inheritdoc/>
public class Variable<T>(T? initial = default) : Variable
{
    public T? Value { get; set; } = initial;
    public override Type Type => typeof(T);

    public override object? GetValue() => Value;

    public override void SetValue(object? value) => Value = value is null ? default : (T)value;

    public override void Reset() => Value = default;

    public override string ToString() => Value?.ToString() ?? "<Null>";
}
