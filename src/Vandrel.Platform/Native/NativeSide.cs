using System.Collections.Concurrent;

namespace Vandrel.Platform;

/// <summary>Where a host offers native classes to the game and sends it messages. The desktop offers none.</summary>
public sealed class NativeSide
{
    private readonly Dictionary<(string ClassName, string Field), INativeObject> m_statics = [];
    private readonly ConcurrentQueue<Message> m_messages = new();

    public void Register(string className, string field, INativeObject value) => m_statics[(className, field)] = value;

    /// <summary>
    /// Queues a message for the active object of a name. It arrives between frames, and may be sent from any thread.
    /// </summary>
    public void Send(string objectName, string method, string? text) => m_messages.Enqueue(new Message(objectName, method, text));

    /// <summary>
    /// Hands over the messages queued so far. Every frame begins with this; a host that is about to end calls it itself.
    /// </summary>
    public void Deliver()
    {
        for (var due = m_messages.Count; due > 0 && m_messages.TryDequeue(out var message); due--)
            Deliver(message);
    }

    internal INativeObject? Find(string className, string field) => m_statics.GetValueOrDefault((className, field));

    private static void Deliver(Message message)
    {
        foreach (var receiver in SceneObject.Find(message.ObjectName)?.Components.OfType<IMessageReceiver>().ToArray() ?? [])
            Engine.Guard(() => receiver.Receive(message.Method, message.Text));
    }

    private readonly record struct Message(string ObjectName, string Method, string? Text);
}
