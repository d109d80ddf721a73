namespace Brask.Runtime.Book;

public sealed partial class MessageView
{
    /// <summary>Something that can be written into the book.</summary>
    public interface IMessage
    {
        /// <summary>The class whose adapter draws it.</summary>
        Type type => GetType();
    }

    /// <summary>A message that is drawn like a <typeparamref name="T"/>.</summary>
    public interface IMessage<T> : IMessage
    {
        Type IMessage.type => typeof(T);
    }

    /// <summary>Draws one class of message. The book finds every such class by itself.</summary>
    public interface IAdapter
    {
        SceneObject visual_prefab { get; }

        Type message_type { get; }

        void Populate(IMessage message, SceneObject visual_object);
    }

    /// <summary>An adapter whose template stands at an address and has a <typeparamref name="TVisual"/> on its root.</summary>
    public abstract class Adapter<TMessage, TVisual>(string path) : IAdapter where TMessage : IMessage where TVisual : class
    {
        public SceneObject visual_prefab => field ??= Assets.Load<SceneObject>(path);

        public Type message_type => typeof(TMessage);

        public void Populate(IMessage message, SceneObject visual_object) =>
            Populate((TMessage)message, visual_object.Require<TVisual>());

        protected abstract void Populate(TMessage message, TVisual visual);
    }
}
