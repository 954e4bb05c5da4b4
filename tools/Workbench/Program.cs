/*
 * Hands the discovered verbs to the runner and returns its exit code.
 */
using FifthWheel.Workbench.Frame;

return VerbRunner.Run(Discovery.All<IVerb>(), args, Console.Out);
