using System.Globalization;
using static Jumpseat.Game.Passengers.ScoreRateDetailManager;

namespace Jumpseat.Content;

/// <summary>The English that is shown with each text of the game that is worded in Chinese, or in no English.</summary>
public static class CaptionTable
{
    static readonly (string Opening, string English)[] Entries =
    [
        ("请先清洁飞机", "Please clean the airplane first!"),
        ("关闭飞机舱门完成", "The cabin door is closed"),
        ("关闭飞机舱门", "The cabin door is still open"),
        ("检查安全带完成", "All seat belts are fastened"),
        ("检查安全带", "A seat belt is still open"),
        ("关闭行李箱门完成", "All luggage bins are closed"),
        ("关闭行李箱门", "A luggage bin is still open"),
        ("打开窗帘完成", "All shades are raised"),
        ("打开窗帘", "A shade is still down"),
        ("发布出发公告完成", "The departure announcement is made"),
        ("发布出发公告", "The departure announcement is still to be made"),
        ("发布到达公告完成", "The arrival announcement is made"),
        ("发布到达公告", "The arrival announcement is still to be made"),
        ("坐下完成", "You are in your jump seat"),
        ("坐下", "You have left your jump seat"),
        ("Clean the airplane完成", "The cabin is clean"),
        ("成本: ", "Your cost"),
        ("市场价格: ", "Market price"),
        ("利润: ", "Your profit"),
        ("价格: ", "Your price"),
        (positiveFoodService, "Food was served"),
        (negativeTask, "Tasks were left undone"),
        (positiveTask, "All tasks were done"),
        (negativePassengerRequest, "A request went unanswered"),
        (positivePassengerAsisted, "A passenger was helped"),
        (negativePassengerAsisted, "A passenger got no help"),
        (positiveEarPhone, "Earphones were brought"),
        (positivePillow, "A pillow was brought"),
        (negativeToiletPaper, "The toilet had no paper"),
        (positiveToiletPaper, "The toilet had paper"),
    ];

    /// <summary>Texts with a figure in them: the figure between the opening and the ending goes into the English.</summary>
    static readonly (string Opening, string Ending, string English)[] WithFigure =
    [
        ("航班", "", "Flight {0}"),
        ("速度: ", "", "Speed {0}"),
        ("数量: ", "", "{0} in the box"),
        ("+ ", " Dolar", "You get {0} dollars"),
        ("等级 ", " 达到", "From level {0}"),
    ];

    /// <summary>The caption of the first entry that the text opens with; empty for a text that needs none.</summary>
    public static string For(string text)
    {
        if (Array.Find(Entries, entry => text.StartsWith(entry.Opening, StringComparison.Ordinal)).English is { } english)
            return english;

        foreach (var (opening, ending, figured) in WithFigure)
        {
            if (text.Length > opening.Length + ending.Length && text.StartsWith(opening, StringComparison.Ordinal) && text.EndsWith(ending, StringComparison.Ordinal))
                return string.Format(CultureInfo.InvariantCulture, figured, text[opening.Length..^ending.Length]);
        }

        return "";
    }
}
