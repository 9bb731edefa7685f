namespace Jumpseat.Game.Services;

/// <summary>On every launch but those on the first launch's day of the year, moves the reminder to twelve hours ahead.</summary>
public sealed class NoticationManager : Component
{
    const string FirstDayKey = "FirstOpenGameDay";
    const string ProductName = "Jumpseat";

    static readonly ReminderChannel Channel = new("channel_id", "Default Channel", "Generic notifications", ReminderImportance.High);

    public void SetFirstOpenDay()
    {
        if (Preferences.GetInt(FirstDayKey) == 0)
            Preferences.SetInt(FirstDayKey, Clock.WallTime.DayOfYear);
    }

    public bool IsFirstOpenDay() => Clock.WallTime.DayOfYear == Preferences.GetInt(FirstDayKey);

    public void SetNotification() => SetAndroidNotification();

    public void SetAndroidNotification()
    {
        var reminders = OutsideServices.Reminders;
        reminders.CancelAll();
        reminders.Register(Channel);
        reminders.Schedule(new Reminder(ProductName, "$$$ Get Free Dollars $$$", Clock.WallTime.AddHours(12), Channel.Id));
    }

    /// <summary>There is no reminder on that platform.</summary>
    public void SetIosNotification() { }

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    protected override void OnStart()
    {
        SetFirstOpenDay();
        if (IsFirstOpenDay())
            Owner.Hide();
        else
            SetAndroidNotification();
    }
}
