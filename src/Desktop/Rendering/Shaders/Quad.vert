layout(location = 0) in vec3 corner;
layout(location = 2) in vec4 axisX;
layout(location = 3) in vec4 axisY;
layout(location = 4) in vec4 axisZ;
layout(location = 5) in vec4 origin;
layout(location = 6) in vec4 color;

flat out vec4 paint;
flat out vec4 style;
flat out vec2 halfSize;
out vec3 local;
out vec2 place;
out vec4 maps;

void main()
{
    vec3 world = mat3(axisX.xyz, axisY.xyz, axisZ.xyz) * corner + origin.xyz;
    paint = color;
    style = vec4(axisX.w, axisY.w, axisZ.w, origin.w);
    halfSize = vec2(length(axisX.xyz), length(axisZ.xyz));
    local = corner;
    place = world.xz;
    maps = vec4(within(bakedArea, place), within(lampArea, place));
#ifdef FLATTENED
    gl_Position = vec4(maps.zw * 2.0 - 1.0, 0, 1);
#else
    gl_Position = vec4(world, 1) * viewProjection;
#endif
}
