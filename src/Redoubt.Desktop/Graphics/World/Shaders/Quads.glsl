// Particles and marks, whose colours arrive lit and premultiplied.

passed vec3 mapped;  // texture coordinates, clearance from the ground
passed vec4 paint;

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 uv;
layout(location = 2) in vec4 colour;

void main() {
    mapped = uv;
    paint = colour;
    gl_Position = viewProjection * vec4(position, 1.0);
}

#else

void main() {
    result = texture(picture, mapped.xy) * paint * saturated(mapped.z);
}

#endif
