namespace GameRuntime.Economy;

/// <summary>The chest keys that the player owns, by key id.</summary>
public static class KeyBags
{
    static Dictionary<int, KeyWritable> keys => field ??= [];

    public static KeyWritable Get(int id) => keys.TryGetValue(id, out var bag) ? bag : keys[id] = new(id);

    /// <summary>The stored count of one kind of key. A new player has one of each.</summary>
    public sealed class KeyWritable(int id)
    {
        const string treasure_key_pref = "treasure_key_";

        int m_value = Settings.GetCount(treasure_key_pref + id, 1);

        public event Action<KeyWritable>? on_change_listener;

        public int id { get; } = id;

        public int value
        {
            get => m_value;
            set
            {
                if (value == m_value)
                    return;
                Settings.SetInt(treasure_key_pref + id, m_value = value);
                NotifyChanged();
            }
        }

        public void NotifyChanged() => on_change_listener?.Invoke(this);

        public string GetIconPath() => $"Fonts/tmp_key[tmp_key_{id}]";
    }
}
