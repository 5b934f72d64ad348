namespace Pelmira.Engine;

/// <summary>A component that can be reached by its object's name, by senders that know nothing of its type.</summary>
public interface IMessageReceiver
{
    void Receive(string message, string argument);
}
