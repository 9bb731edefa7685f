/*
 * Hands the words after "career" or "soak" to that trial, and answers a UsageException with both
 * usages and exit code 2.
 */
using Jumpseat.Trials;

try
{
    return args switch
    {
        ["career", .. var rest] => CareerTrial.Run(new Options(rest)),
        ["soak", .. var rest] => SoakTrial.Run(new Options(rest)),
        _ => throw new UsageException(),
    };
}
catch (UsageException)
{
    Console.Error.WriteLine($"usage: {CareerTrial.Usage}\n       {SoakTrial.Usage}");
    return 2;
}
