namespace Vandrel.Platform;

/// <summary>An object of the device's own runtime, whose methods are known only by name.</summary>
public interface INativeObject
{
    /// <summary>Calls a method with texts and boxed numbers. The result is a text, a boxed bool or null.</summary>
    object? Call(string method, params object?[] arguments);
}
