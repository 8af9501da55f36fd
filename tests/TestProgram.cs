// Runs one test of this assembly and returns the host's exit code.
return IsolatedTestHost.Run(System.Reflection.Assembly.GetExecutingAssembly(), args);
