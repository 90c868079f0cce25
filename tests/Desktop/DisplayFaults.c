/*
 * Preloaded into the game, this makes its display misbehave as DISPLAY_FAULT says, as some drivers and servers do:
 * - "no-pbuffer-config": no config offers a pbuffer;
 * - "no-pbuffer": making a pbuffer fails;
 * - "property-error": the game's own first look at a window property fails with an X error, as where the window goes
 *   meanwhile. The window library looks the call up later, and is left alone.
 * The game and the window library find their calls by name, so the lookup is where a fault goes in. Each lookup that it
 * answers, and each fault, is written as a line to the file that DISPLAY_FAULT_LOG names.
 */
#define _GNU_SOURCE
#include <dlfcn.h>
#include <stdio.h>
#include <stdlib.h>
#include <string.h>

#define GLX_DRAWABLE_TYPE 0x8010
#define GLX_PBUFFER_BIT 0x4
#define NO_SUCH_ATOM 0x7fffff

typedef void *(*Lookup)(void *, const char *);
typedef void **(*ChooseConfig)(void *, int, const int *, int *);
typedef int (*GetProperty)(void *, unsigned long, unsigned long, long, long, int, unsigned long, unsigned long *, int *,
                           unsigned long *, unsigned long *, unsigned char **);

static Lookup lookup;
static ChooseConfig chooseConfig;
static GetProperty getProperty;

static void note(const char *what)
{
    const char *log = getenv("DISPLAY_FAULT_LOG");
    FILE *file = log ? fopen(log, "a") : NULL;
    if (file) {
        fprintf(file, "%s\n", what);
        fclose(file);
    }
}

static int is(const char *fault)
{
    const char *wanted = getenv("DISPLAY_FAULT");
    return wanted && strcmp(wanted, fault) == 0;
}

static void **chooseWithoutPbuffers(void *display, int screen, const int *attributes, int *count)
{
    for (const int *attribute = attributes; attribute && attribute[0]; attribute += 2) {
        if (attribute[0] == GLX_DRAWABLE_TYPE && (attribute[1] & GLX_PBUFFER_BIT)) {
            note("refused a config with a pbuffer");
            *count = 0;
            return NULL;
        }
    }
    return chooseConfig(display, screen, attributes, count);
}

static unsigned long refusePbuffer(void *display, void *config, const int *attributes)
{
    (void)display, (void)config, (void)attributes;
    note("refused to make a pbuffer");
    return 0;
}

static int getNoSuchProperty(void *display, unsigned long window, unsigned long property, long offset, long length,
                             int delete, unsigned long type, unsigned long *actualType, int *actualFormat,
                             unsigned long *items, unsigned long *bytesAfter, unsigned char **data)
{
    (void)property;
    note("asked for a property by an atom that is no atom");
    return getProperty(display, window, NO_SUCH_ATOM, offset, length, delete, type, actualType, actualFormat, items,
                       bytesAfter, data);
}

void *dlsym(void *handle, const char *name)
{
    static int propertyLookups;
    if (!lookup)
        lookup = (Lookup)dlvsym(RTLD_NEXT, "dlsym", "GLIBC_2.34");
    if (!lookup)
        lookup = (Lookup)dlvsym(RTLD_NEXT, "dlsym", "GLIBC_2.2.5");

    void *found = lookup(handle, name);
    if (!found)
        return found;
    if (strcmp(name, "glXChooseFBConfig") == 0) {
        note("looked up glXChooseFBConfig");
        chooseConfig = (ChooseConfig)found;
        return is("no-pbuffer-config") ? (void *)chooseWithoutPbuffers : found;
    }
    if (strcmp(name, "glXCreatePbuffer") == 0) {
        note("looked up glXCreatePbuffer");
        return is("no-pbuffer") ? (void *)refusePbuffer : found;
    }
    if (strcmp(name, "XGetWindowProperty") == 0 && propertyLookups++ == 0) {
        getProperty = (GetProperty)found;
        return is("property-error") ? (void *)getNoSuchProperty : found;
    }
    return found;
}
