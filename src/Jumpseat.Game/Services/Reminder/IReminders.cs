/*
 * Describes reminders and their channels, and stores them as one JSON file. StoredReminders keeps
 * both lists in memory, starting empty, and each change rewrites the whole file from them. A
 * caller that wants a single pending reminder cancels, registers the channel and then schedules,
 * as NoticationManager does.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Jumpseat.Game.Services;

public enum ReminderImportance { None, Low, Default, High }

public sealed record ReminderChannel(string Id, string Name, string Description, ReminderImportance Importance);

/// <summary>
/// ChannelId is meant to match the Id of a registered channel; Schedule does not check it.
/// </summary>
public sealed record Reminder(string Title, string Text, DateTime FireTime, string ChannelId);

/// <summary>The local notification service.</summary>
public interface IReminders
{
    void CancelAll();

    void Register(ReminderChannel channel);

    void Schedule(Reminder reminder);
}

/// <summary>Keeps the channel and what is pending in the data folder. Nothing runs to deliver it while the game is closed.</summary>
public sealed partial class StoredReminders : IReminders
{
    public const string FileName = "reminders.json";

    readonly Stored stored = new([], []);

    public void CancelAll()
    {
        // Only what is pending goes; the channels stay.
        stored.Pending.Clear();
        Write();
    }

    public void Register(ReminderChannel channel)
    {
        // Removing the same Id first makes registering repeatable: "channel_id" registered twice
        // leaves one entry, the later.
        stored.Channels.RemoveAll(known => known.Id == channel.Id);
        stored.Channels.Add(channel);
        Write();
    }

    public void Schedule(Reminder reminder)
    {
        // Duplicates are not looked for, so scheduling twice without CancelAll keeps both.
        stored.Pending.Add(reminder);
        Write();
    }

    void Write() => Files.Write(Files.PathOf(FileName), JsonSerializer.Serialize(stored, ReminderJson.Default.Stored));

    sealed record Stored(List<ReminderChannel> Channels, List<Reminder> Pending);

    [JsonSourceGenerationOptions(WriteIndented = true, UseStringEnumConverter = true, PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
    [JsonSerializable(typeof(Stored))]
    sealed partial class ReminderJson : JsonSerializerContext;
}
