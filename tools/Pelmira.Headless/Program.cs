using Pelmira.Lab;

// The game that the storage soak starts, and kills.
return args is [StorageSoakChild.Command, var folder, var seed] ? StorageSoakChild.Run(folder, int.Parse(seed)) : 2;
