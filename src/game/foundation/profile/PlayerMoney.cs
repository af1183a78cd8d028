using System.Buffers.Binary;

namespace Tallgrass.Foundation;

/// <summary>The scene's view of the balance, which itself lives only in the profile.</summary>
public sealed class PlayerMoney : Component
{
    private static readonly string Key = HashedKey.Of(Constants.Prefs.MONEY);

    /// <summary>The balance while nothing is stored.</summary>
    public int defaultMoney;

    public bool withSound;

    /// <summary>Shows "INF" and allows every spend; the stored balance still moves.</summary>
    public bool debug;

    /// <summary>The balance as text, after loading and after every change.</summary>
    public readonly StringEvent onMoneyUpdate = new();

    /// <summary>The amount just added, negative for a spend.</summary>
    public readonly IntEvent onMoneyChanged = new();

    private AudioSource? source;

    public int Money
    {
        get => Preferences.GetString(Key) is { } stored ? Decode(stored) : defaultMoney;
        private set => Preferences.SetString(Key, Encode(value));
    }

    protected override int Order => -50;

    public bool TryToGetMoney(int value) => debug || Money >= value;

    /// <summary>Spends the value if the balance allows it.</summary>
    public bool GetMoney(int value)
    {
        if (!TryToGetMoney(value))
            return false;
        AddMoney(-value);
        return true;
    }

    public void GetAll()
    {
        if (!debug)
            AddMoney(-Money, sound: false);
    }

    public void AddMoney(int value) => AddMoney(value, sound: true);

    public void AddMoney(int amount, bool sound)
    {
        if (amount == 0)
            return;
        Money = int.CreateSaturating((long)Money + amount);
        ShowBalance();
        onMoneyChanged.Raise(amount);
        if (withSound && sound)
            source?.Play();
    }

    protected override void OnEnable()
    {
        source = Get<AudioSource>() ?? (withSound ? Object.Add(new AudioSource { playOnEnable = false }) : null);
        if (Preferences.Has(Key))
            Money = Money;
        ShowBalance();
    }

    private static string Encode(int balance)
    {
        Span<byte> bytes = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, balance);
        return Convert.ToBase64String(bytes);
    }

    private int Decode(string stored)
    {
        var bytes = stored.Length <= 16 ? stackalloc byte[16] : new byte[stored.Length];
        if (Convert.TryFromBase64String(stored, bytes, out int length) && length >= sizeof(int))
            return BinaryPrimitives.ReadInt32LittleEndian(bytes);
        Log.Error($"The stored balance \"{stored}\" cannot be read and counts as {defaultMoney}.");
        return defaultMoney;
    }

    private void ShowBalance() => onMoneyUpdate.Raise(debug ? "INF" : Money.ToString());

    public sealed class StringEvent : SceneEvent<string>;

    public sealed class IntEvent : SceneEvent<int>;
}
