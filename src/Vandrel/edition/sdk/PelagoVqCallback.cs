namespace Vandrel;

/// <summary>Declares the answer of an operation that is sent to a receiver of the caller's choosing.</summary>
public sealed class PelagoVqCallback : Component
{
    public delegate void onResult(string msg);
}

/// <summary>Marks the object that carries the SDK's components.</summary>
public sealed class PelagoManager : Component;
