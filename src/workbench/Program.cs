return new System.CommandLine.RootCommand("The designers' and testers' tools for Rustbowl Rally.").Parse(args).Invoke();
