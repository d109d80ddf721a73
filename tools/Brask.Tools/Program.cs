/*
 * Runs the tool whose verb is the first argument and prints its report. The exit code is 0 without
 * errors, 1 with some, and 2 for wrong usage, which prints no report.
 */
using Brask.Tools;

// The key is the first word of Usage, so two tools with the same verb would throw here.
var tools = Family.Of<ITool>().ToDictionary(tool => tool.Usage.Split(' ')[0]);
var report = new Report();
try
{
    var tool = tools.GetValueOrDefault(args.FirstOrDefault() ?? "") ?? throw new UsageException("No such verb.");
    tool.Run(new CommandLine(args[1..], tool.Usage), report);
}
catch (UsageException fault)
{
    string usages = string.Join("\n  ", tools.Values.Select(tool => tool.Usage));
    Console.Error.WriteLine($"{fault.Message}\nUsage: Brask.Tools VERB, one of\n  {usages}");
    return 2;
}
catch (Exception fault)
{
    report.Error(fault.ToString());
}

Console.WriteLine(report);
return report.Errors == 0 ? 0 : 1;
