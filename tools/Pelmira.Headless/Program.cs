using Pelmira.Lab;

// The games that the storage soak starts, and kills.
return args switch
{
    [StorageSoakChild.Command, var folder, _, StorageSoakChild.FromCloud] => StorageSoakChild.LoadFromCloud(folder),
    [StorageSoakChild.Command, var folder, var seed] => StorageSoakChild.Run(folder, int.Parse(seed)),
    [RewardSoakChild.Command, var folder, var seed] => RewardSoakChild.Run(folder, int.Parse(seed)),
    _ => 2,
};
