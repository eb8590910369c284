/*
 * Parses the arguments, runs the chosen command and returns its exit code.
 */
using Toneway.Tools;

return await ToolCommand.Create().Parse(args).InvokeAsync();
