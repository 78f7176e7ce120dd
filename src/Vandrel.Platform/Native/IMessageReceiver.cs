namespace Vandrel.Platform;

/// <summary>A component that takes the messages which the native side addresses to its object.</summary>
public interface IMessageReceiver
{
    /// <summary>Runs the operation of that name. A name that it does not know is ignored.</summary>
    void Receive(string method, string? text);
}
