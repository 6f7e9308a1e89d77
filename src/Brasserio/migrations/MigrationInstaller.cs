/*
 * Registers the steps that bring an older savegame up to date, one migration per version from 2 to
 * 84 without a gap, followed by one repair. Migrations are bound under IMigration and the repair
 * under ISavegameRepair, so the code that runs them need not name a single step. A later step may
 * rely on records an earlier one wrote, which is why the list keeps to version order.
 */
using Brasserio.Features.AreaStaff.Persistence;
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Migrations;

/// <summary>Binds every migration, in ascending order of the version it produces, then the repairs that run after them.</summary>
public sealed class MigrationInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        // The number in a class name is the version the step produces, so the list starts at 2:
        // version 1 has nothing before it to migrate from.
        bind.Single<IMigration, MigrationV2>();
        bind.Single<IMigration, MigrationV3>();
        bind.Single<IMigration, MigrationV4>();
        bind.Single<IMigration, MigrationV5>();
        bind.Single<IMigration, MigrationV6>();
        bind.Single<IMigration, MigrationV7>();
        bind.Single<IMigration, MigrationV8>();
        bind.Single<IMigration, MigrationV9>();
        bind.Single<IMigration, MigrationV10>();
        bind.Single<IMigration, MigrationV11>();
        bind.Single<IMigration, MigrationV12>();
        bind.Single<IMigration, MigrationV13>();
        // From version 14 on the staff, table and room records keep one shape, so steps from here
        // can build them with FreshRestaurantParts, each from its own frozen tables.
        bind.Single<IMigration, MigrationV14>();
        bind.Single<IMigration, MigrationV15>();
        bind.Single<IMigration, MigrationV16>();
        bind.Single<IMigration, MigrationV17>();
        bind.Single<IMigration, MigrationV18>();
        bind.Single<IMigration, MigrationV19>();
        bind.Single<IMigration, MigrationV20>();
        bind.Single<IMigration, MigrationV21>();
        // Steps from version 22 on can write a whole new restaurant through FreshRestaurantRecord.
        // Changing that shared builder changes what all of its callers write, so a version that
        // keeps more per restaurant appends its records afterwards.
        bind.Single<IMigration, MigrationV22>();
        bind.Single<IMigration, MigrationV23>();
        bind.Single<IMigration, MigrationV24>();
        bind.Single<IMigration, MigrationV25>();
        bind.Single<IMigration, MigrationV26>();
        bind.Single<IMigration, MigrationV27>();
        bind.Single<IMigration, MigrationV28>();
        bind.Single<IMigration, MigrationV29>();
        bind.Single<IMigration, MigrationV30>();
        // A savegame at version 30 has the steps from here to 84 ahead of it, 54 in all.
        bind.Single<IMigration, MigrationV31>();
        bind.Single<IMigration, MigrationV32>();
        bind.Single<IMigration, MigrationV33>();
        bind.Single<IMigration, MigrationV34>();
        bind.Single<IMigration, MigrationV35>();
        bind.Single<IMigration, MigrationV36>();
        bind.Single<IMigration, MigrationV37>();
        bind.Single<IMigration, MigrationV38>();
        bind.Single<IMigration, MigrationV39>();
        bind.Single<IMigration, MigrationV40>();
        bind.Single<IMigration, MigrationV41>();
        bind.Single<IMigration, MigrationV42>();
        bind.Single<IMigration, MigrationV43>();
        bind.Single<IMigration, MigrationV44>();
        bind.Single<IMigration, MigrationV45>();
        bind.Single<IMigration, MigrationV46>();
        bind.Single<IMigration, MigrationV47>();
        bind.Single<IMigration, MigrationV48>();
        bind.Single<IMigration, MigrationV49>();
        bind.Single<IMigration, MigrationV50>();
        bind.Single<IMigration, MigrationV51>();
        bind.Single<IMigration, MigrationV52>();
        bind.Single<IMigration, MigrationV53>();
        bind.Single<IMigration, MigrationV54>();
        bind.Single<IMigration, MigrationV55>();
        bind.Single<IMigration, MigrationV56>();
        bind.Single<IMigration, MigrationV57>();
        bind.Single<IMigration, MigrationV58>();
        bind.Single<IMigration, MigrationV59>();
        bind.Single<IMigration, MigrationV60>();
        bind.Single<IMigration, MigrationV61>();
        bind.Single<IMigration, MigrationV62>();
        bind.Single<IMigration, MigrationV63>();
        bind.Single<IMigration, MigrationV64>();
        bind.Single<IMigration, MigrationV65>();
        bind.Single<IMigration, MigrationV66>();
        bind.Single<IMigration, MigrationV67>();
        bind.Single<IMigration, MigrationV68>();
        bind.Single<IMigration, MigrationV69>();
        bind.Single<IMigration, MigrationV70>();
        bind.Single<IMigration, MigrationV71>();
        bind.Single<IMigration, MigrationV72>();
        bind.Single<IMigration, MigrationV73>();
        bind.Single<IMigration, MigrationV74>();
        bind.Single<IMigration, MigrationV75>();
        bind.Single<IMigration, MigrationV76>();
        bind.Single<IMigration, MigrationV77>();
        bind.Single<IMigration, MigrationV78>();
        bind.Single<IMigration, MigrationV79>();
        bind.Single<IMigration, MigrationV80>();
        bind.Single<IMigration, MigrationV81>();
        bind.Single<IMigration, MigrationV82>();
        bind.Single<IMigration, MigrationV83>();
        // The newest version ends the run. A further migration belongs directly below this line,
        // with the next number and its own frozen tables, so that later changes to the game's data
        // do not alter what it writes.
        bind.Single<IMigration, MigrationV84>();
        // A repair is bound under its own interface because it has no version number to place it
        // among the migrations.
        bind.Single<ISavegameRepair, OldStaffTypeNumbersRepair>();
    }
}
